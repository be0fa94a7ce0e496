namespace Brasslock.Game;

/// <summary>The Desert Eagle's round counter, which also writes the count on the pistol itself.</summary>
public sealed class de_bullets() : ClassicCounter("de_gui_bullets")
{
    public static int Bullets_de = 9, max_bullets = 9;

    public override ref int Count => ref Bullets_de;
    public override int Capacity => max_bullets;

    public void inc_bulets_de() => Bullets_de++;

    public void dec_bulets_de() => TakeOne();

    public void set_bulets_de(int i) => Set(i);

    protected override void Tick()
    {
        Object.Get<Label>().Text = Count.ToString();
        base.Tick();
    }
}
