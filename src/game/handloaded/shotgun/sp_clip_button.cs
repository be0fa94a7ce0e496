namespace Brasslock.Game;

/// <summary>A pump gun's loading gate or box magazine, with its optional release button.</summary>
public sealed class sp_clip_button : WeaponPart
{
    private const float MoveSeconds = 0.15f;

    /// <summary>The gate is closed.</summary>
    public static bool sp_clip;

    /// <summary>There is a release button, "clip_button".</summary>
    public bool clipButton;

    /// <summary>A touch records no start point.</summary>
    public bool naKlik;

    /// <summary>The coming release ends a tap, not a swipe.</summary>
    public bool OnClick;

    public Sound? clip_in, clip_out, cant;

    /// <summary>The advert rule of the weapon that the gate is on: each weapon keeps its own shot counter and threshold.</summary>
    public Action AskForAdvert = shotguntrigger.CheckAdvert;

    /// <summary>A move is under way, and blocks the next.</summary>
    private bool animRun;

    /// <summary>The release button is down until the gate has closed.</summary>
    private bool dugmeKlik;

    private Vector2 touchPoint;

    private bool IsBusy => animRun || DragObject.animRun;
    private ClipPlayer? Button => clipButton ? Scene.Find<ClipPlayer>("clip_button") : null;

    public void SarzerF()
    {
        OnClick = true;
        if (IsBusy) return;
        PressButton();
        if (sp_clip) SarzerDole();
        else SarzerGore();
        sp_clip = !sp_clip;
    }

    public void CallMouseUp() => FingerUp();

    protected override void Started() => sp_clip = true;

    protected override void FingerDown()
    {
        if (naKlik)
        {
            Log.Info("             POZVAN NA DUGME SARZERA     ");
            return;
        }
        PressButton();
        touchPoint = Input.Position;
    }

    protected override void FingerUp()
    {
        if (OnClick)
        {
            OnClick = false;
            return;
        }
        var way = Swipe.From(touchPoint).Along(up: 0.85f, down: 0.85f);
        bool closes = way is Way.Up or Way.Left, opens = way is Way.Down or Way.Right;
        if (sp_clip ? closes : opens) Play(cant);
        else if (closes && !IsBusy) SarzerGore();
        else if (opens && !IsBusy) SarzerDole(blocks: true);
        After(0.05f, VratiDugme);
    }

    /// <summary>"Magazine up": closes.</summary>
    private void SarzerGore()
    {
        Clips.Play("gateDown", from: 1, speed: -1);
        animRun = true;
        Play(clip_in);
        Log.Info("SarzerGoreDoPola je  odradjen");
        After(MoveSeconds, () => Arrive(closed: true));
    }

    /// <summary>"Magazine down": opens.</summary>
    private void SarzerDole(bool blocks = false)
    {
        animRun = blocks;
        After(MoveSeconds, () => Arrive(closed: false));
        Clips.Play("gateDown", from: 0, speed: 1);
        AskForAdvert();
        Play(clip_out);
        Log.Info("   SarzerDole je  odradjen");
        Scene.Find("ShakePhone(Clone)")?.Destroy();
    }

    private void Arrive(bool closed)
    {
        (sp_clip, animRun) = (closed, false);
        if (!closed || !dugmeKlik) return;
        dugmeKlik = false;
        VratiDugme();
    }

    private void PressButton()
    {
        if (!sp_clip || Button is not { } button) return;
        button.CrossFade("clipButAn", from: 0, speed: 1);
        Log.Info("clip_r");
        dugmeKlik = true;
    }

    /// <summary>"Bring the button back".</summary>
    private void VratiDugme()
    {
        if (animRun || Button is not { } button) return;
        button.CrossFade("clipButAn", from: 1, speed: -1);
        Log.Info("clip_L");
    }
}
