namespace Brasslock.Content;

/// <summary>The group "loose-round" of a rig weapon that is loaded one round at a time. It is drawn seated.</summary>
public sealed class LooseRound
{
    private const string Name = "loose-round";

    private readonly SceneObject round;

    /// <summary>The weapon also needs a zone tagged "cev" to drop it on.</summary>
    public LooseRound(Bench w, Sound seated, Sound refusal, LoadPath path)
    {
        round = w.Add(Name, new DragBullet { grenadeIn = seated, PatronOff = refusal }).Object;
        path.Fit(round, quick: 1.25f, slow: 1.8f);
        w.Touch(Name, rank: 1);
        w.Button(5, Name, "load");
    }

    /// <summary>The rounds to be seen in the weapon: the counter already includes one that is still on its way.</summary>
    public int Seated => bulletsNo.Bullets - (DragBullet.animRun && round.Opacity >= 1 ? 1 : 0);
}
