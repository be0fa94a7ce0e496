/*
 * Keeps started routines in one list and resumes those that are ready. Start runs a routine's
 * first steps at once; after that ResumeDue and ResumeAtEndOfFrame pick out the ready ones and
 * resume them in list order. Stop and StopAll leave the list as it is, and routines that are over
 * drop out at the end of a resume pass.
 */
namespace Brasslock.Platform;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];
    private static readonly List<Routine> Batch = [];

    public static int Count => Running.Count;

    internal static void Reset() => Running.Clear();

    internal static Routine Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (!owner.Object.IsActive) routine.Stop();
        // Listed before its first steps run, so that a stop by name from within them finds it.
        Running.Add(routine);
        routine.Resume();
        routine.FollowHold();
        return routine;
    }

    internal static void Stop(Component owner, string name)
    {
        foreach (var routine in Running)
            if (routine.Owner == owner && routine.Name == name) routine.Stop();
    }

    internal static void StopAll(SceneObject owner)
    {
        foreach (var routine in Running)
            if (routine.Owner.Object == owner) routine.Stop();
    }

    internal static void ResumeDue() => Resume(static routine => routine.IsDue);

    internal static void ResumeAtEndOfFrame() => Resume(static routine => routine.IsDueAtEndOfFrame);

    /// <summary>Holds the routines of objects that have just been held, and lets go those of objects let go.</summary>
    internal static void FollowHolds()
    {
        foreach (var routine in Running) routine.FollowHold();
    }

    private static void Resume(Predicate<Routine> ready)
    {
        // Resumed steps may start routines, which would change Running under the loop; those join
        // a later pass.
        foreach (var routine in Running)
            if (ready(routine)) Batch.Add(routine);
        foreach (var routine in Batch) routine.Resume();
        Batch.Clear();
        Running.RemoveAll(static routine => routine.IsOver);
    }
}
