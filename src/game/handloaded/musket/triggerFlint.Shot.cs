namespace Brasslock.Game;

// The shot, and the new cap and ball after it.
public sealed partial class triggerFlint
{
    /// <summary>Shots since the last advert.</summary>
    public static int P;

    /// <summary>The cap, the ball, and the cap's parent while it is on the tray.</summary>
    public SceneObject Kapisla = null!, MetakZrno = null!, GO_To_Transform = null!;

    /// <summary>For an event of the recoil clip.</summary>
    public void SmokeEndAnim() => Emit("Smoke", 40);

    /// <summary>These states end in the firing pose, so a tilted musket is left as it is.</summary>
    private static void MoveBody(string state)
    {
        if (!rifleRotate.musketRot) Scene.Get<StatePlayer>("Telo").Play(state);
    }

    private static void Settle()
    {
        (fired, animRun) = (true, false);
        MoveBody("RifleIdle");
    }

    private IEnumerable<Wait> WaitAnim()
    {
        animRun = true;
        yield return Wait.Seconds(0.05f);
        Discharge();
        yield return Wait.Seconds(0.2f);
        Play(Steam);
        yield return Wait.Seconds(0.15f);
        Settle();
        if (!pressed) States.Play("Okidac_fwd");
        yield return Wait.Seconds(0.3f);
        main_init.AdvertAfter(ref P, main_init._unlimitAmmo ? 8 : 4);
    }

    private void Discharge()
    {
        MoveBody("MusketRecoil");
        Scene.Get<StatePlayer>("Gauge1").Play("gauge1Off");
        Scene.Get<Emitter>("eff_pucaj").Play();
        _initScript_globalVar.ReportShot();
        P++;
        DropHammer();
        TripSear();
        sipkaFlint.rodRammed = DragBall.zrnoIn = DragCap.capOn = DragBarut.powdered = false;
        Run(lskjuciKapislu());
        Play(GunShot?.At(0.95f, upTo: 1.05f));
        if (!main_init._unlimitAmmo) SingleShot.Show(loaded: false);
    }

    /// <summary>"Switch the cap off", and lay out a new one; a cap that the player has put on meanwhile stays on.</summary>
    private IEnumerable<Wait> lskjuciKapislu()
    {
        Kapisla.Get<Sprite>().Enabled = false;
        yield return Wait.Seconds(0.25f);
        if (!DragCap.capOn)
        {
            Kapisla.SetParent(GO_To_Transform);
            Kapisla.Get<TouchArea>().Enabled = true;
        }
        yield return Wait.Seconds(0.1f);
        Settle();
        if (!DragCap.capOn) Kapisla.Get<StatePlayer>().Play("capSpawn");
        yield return Wait.Seconds(0.4f);
        MetakZrno.Get<DragBall>().Respawn();
        Kapisla.Get<Sprite>().Enabled = true;
        yield return Wait.Seconds(0.2f);
        Kapisla.LocalScale = Vector3.One;
    }
}
