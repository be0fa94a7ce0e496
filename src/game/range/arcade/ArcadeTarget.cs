namespace Brasslock.Game;

/// <summary>What the arcade games' targets have in common: up to three hit points, shown by colour, and a burst where they go down.</summary>
public abstract class ArcadeTarget : Component
{
    public int HP, value;
    public SceneObject? particles;

    public virtual void ReduceHP()
    {
        if (HP <= 0) return;
        if (--HP > 0) ShowHP();
        else GoDown();
    }

    /// <summary>Draws the hit points, and takes the one of three scales that goes with them.</summary>
    protected void SetUp(float weak, float middling, float strong)
    {
        value = HP = Dice.Range(1, 4);
        Object.Resize(HP switch { 1 => weak, 2 => middling, _ => strong });
        ShowHP();
        RemoveMarks();
    }

    protected void RemoveMarks(string? except = null)
    {
        foreach (var child in Object.Children.Where(child => child.Name != except)) child.Destroy();
    }

    protected virtual void ShowHP() => Object.Get<Sprite>().Tint = HP switch { 1 => Signals.Yellow, 2 => Signals.Magenta, _ => Signals.Red };

    protected virtual void Leave() => Object.SetActive(false);

    protected void GoDown()
    {
        var range = LevelManagerScript.Instance!;
        range.ChangeComboAndScore(1, value);
        particles = range.particles.Spawn(Object.Position);
        range.After(1.2f, particles.Destroy);
        Leave();
    }
}
