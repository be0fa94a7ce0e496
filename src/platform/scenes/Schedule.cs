using System.Reflection;

namespace Brasslock.Platform;

internal enum Phase { Tick, Animate, LateTick, Simulate }

/// <summary>Knows which running components take part in which phase of the frame.</summary>
internal static class Schedule
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    private static readonly Action<Component>[] Handlers = [c => c.Tick(), c => c.Animate(), c => c.LateTick(), c => c.Simulate()];
    private static readonly List<Component?>[] Members = [[], [], [], []];
    private static readonly Dictionary<Type, Phase[]> PhasesOfType = [];
    private static readonly Queue<Component> Unstarted = [];

    public static void Reset()
    {
        foreach (var members in Members) members.Clear();
        Unstarted.Clear();
    }

    public static void Add(Component component)
    {
        if (!component.HasStarted) Unstarted.Enqueue(component);
        foreach (var phase in PhasesOf(component.GetType())) Members[(int)phase].Add(component);
    }

    /// <summary>Leaves a hole, since the phase may be running; the holes are closed before its next run.</summary>
    public static void Remove(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
        {
            var members = Members[(int)phase];
            int index = members.IndexOf(component);
            if (index >= 0) members[index] = null;
        }
    }

    /// <summary>A held component starts only when it is let go.</summary>
    public static void RunStarts()
    {
        List<Component>? held = null;
        while (Unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning) continue;
            if (component.Object.IsHeld)
            {
                (held ??= []).Add(component);
                continue;
            }
            component.HasStarted = true;
            component.Guarded(static c => c.Started());
        }
        held?.ForEach(Unstarted.Enqueue);
    }

    /// <summary>What becomes active during a phase joins it in the next frame; what is held sits it out.</summary>
    public static void Run(Phase phase)
    {
        var members = Members[(int)phase];
        members.RemoveAll(static member => member is null);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { Object.IsHeld: false } member && (member.HasStarted || phase is Phase.Animate or Phase.Simulate))
                member.Guarded(Handlers[(int)phase]);
        }
    }

    private static Phase[] PhasesOf(Type type) =>
        PhasesOfType.TryGetValue(type, out var known) ? known : PhasesOfType[type] = Overridden(type);

    private static Phase[] Overridden(Type type) => Array.FindAll(Phases, phase =>
        type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
