namespace Brasslock.Game;

/// <summary>What the musket's flask, ball and cap do alike: the refusal, and a hand that points at the next step.</summary>
public abstract class MusketItem : LoadableItem
{
    private const string HandTemplate = "HelpMe";

    /// <summary>The seated sound and the refusal.</summary>
    public Sound? grenadeIn, PatronOff;

    /// <summary>The parent of the hint hand. All hint points are local to it.</summary>
    public SceneObject GO_To_Transform = null!;

    /// <summary>Where the hand points for "straighten the musket", for "all is done", and at the trigger.</summary>
    public Vector2 helpIspraviPusku, helpSveZavrseno, helpTrigPos;

    private Routine? hint, returning;

    protected static bool HandIsShown => Scene.Find(HandTemplate + Template.CopySuffix) is not null;

    protected virtual float HintDelay => 0.5f;

    /// <summary>The next step in the present state; with none, the hand stays where it is made.</summary>
    protected abstract Vector2? HintPoint { get; }

    /// <summary>Where the hand points in the loading pose once powder and ball are in.</summary>
    protected Vector2 ChargedHintPoint => sipkaFlint.rodRammed ? helpSveZavrseno : helpIspraviPusku;

    /// <summary>"Call for help": starts the hint afresh.</summary>
    public void PozHelp()
    {
        hint?.Stop();
        hint = Run(NeedHelp());
    }

    /// <summary>The way back to the tray after a refusal.</summary>
    protected abstract IEnumerable<Wait> idleAnim();

    protected override void Activated() => SlowsTo(0.5f);

    protected void ToggleHint()
    {
        if (HandIsShown) hint?.Stop();
        else PozHelp();
    }

    protected void ShowHand(Vector2? point)
    {
        var hand = Assets.Template(HandTemplate).Spawn(GO_To_Transform.LocalPosition);
        hand.SetParent(GO_To_Transform);
        hand.LocalScale = new(2.1f);
        if (point is { } place) hand.LocalPosition = new(place, 0);
    }

    /// <summary>Plays the quick or the slow way in, and the seated sound after it.</summary>
    protected void Insert(Player player, string quick, string slow, float slowSound)
    {
        returning?.Stop();
        player.Play(MousePress ? quick : slow);
        After(MousePress ? 0.1f : slowSound, zvukPatrona);
        MousePress = entered = false;
    }

    /// <summary>"The sound of the cartridge": it is seated.</summary>
    protected virtual void zvukPatrona() => Play(grenadeIn);

    /// <summary>The refusal of an item that stays where it is.</summary>
    protected void Refuse()
    {
        MousePress = false;
        Play(PatronOff);
    }

    /// <summary>"It does not go": the refusal, and back to the tray.</summary>
    protected void NeIdeAnim()
    {
        Refuse();
        // A tool button only pretends that the item is in its zone, and no leaving will take that back.
        entered = false;
        returning?.Stop();
        returning = Run(idleAnim());
    }

    private IEnumerable<Wait> NeedHelp()
    {
        if (!showTips.tipsOn) yield break;
        yield return Wait.Seconds(HintDelay);
        ShowHand(HintPoint);
    }
}
