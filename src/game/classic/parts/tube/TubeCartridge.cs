namespace Brasslock.Game;

/// <summary>The cartridge beside a tube-fed gun: a tap pushes it in, and its clip ends by removing it.</summary>
/// <param name="soundDelay">From the tap to the sound.</param>
/// <param name="lockSeconds">From the sound to the end of the load lock.</param>
public abstract class TubeCartridge(float soundDelay, float lockSeconds) : ClassicPart
{
    public Sound? Shells_In;

    protected abstract ref bool IsLoading { get; }

    public void UnistiME() => Object.Destroy();

    protected override void Started() => IsLoading = false;

    protected override void FingerUp() => Load();

    protected void Load()
    {
        if (((TubeCounter)Counter).Full || IsLoading) return;
        IsLoading = true;
        PushIn();
        Run(SoundAndUnlock());
    }

    protected abstract void PushIn();

    private IEnumerable<Wait> SoundAndUnlock()
    {
        yield return Wait.Seconds(soundDelay);
        Play(Shells_In);
        yield return Wait.Seconds(lockSeconds);
        IsLoading = false;
    }
}
