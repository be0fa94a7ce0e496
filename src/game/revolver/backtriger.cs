namespace Brasslock.Game;

/// <summary>The revolver's hammer, which a tap cocks or lets down.</summary>
public sealed class backtriger : WeaponPart
{
    [PerWeapon] public static bool prstDole;
    [PerWeapon] public static bool cock, halfcock;

    /// <summary>A single action was thumbed to full cock; only then does it fire.</summary>
    [PerWeapon] public static bool backtrig1;

    public bool Colt, singleShot;
    public SoundSource BTrigerAudio = null!, BTrigerAudioRel = null!;

    private bool IsPlainDoubleAction => !Colt && !singleShot;

    protected override void Started() => prstDole = cock = halfcock = backtrig1 = false;

    protected override void FingerDown()
    {
        (prstDole, chamber3d.spinTap) = (true, false);
        if (singleShot)
        {
            NextNotch();
        }
        else
        {
            Move("orozCock", trigger: "triggerDoPola");
            if (!lockSC.locktrig) guncontrol.TurnBack();
        }
        if (IsPlainDoubleAction) Show("Indicator", true);

        if (backtrig1) return;
        if (!cock)
        {
            Click(BTrigerAudio);
            cock = !singleShot;
        }
        else if (Colt)
        {
            Move("orozDecock", trigger: "triggerOdPola");
            cock = false;
            BTrigerAudioRel.Play();
        }
    }

    protected override void FingerUp()
    {
        if (IsPlainDoubleAction) After(0.06f, DeCock);
        prstDole = false;
    }

    private static void Click(SoundSource source) => source.Play();

    private void NextNotch()
    {
        Click(halfcock ? BTrigerAudioRel : BTrigerAudio);
        if (halfcock)
        {
            Move("orozCock", trigger: "triggerDoKraja");
            (cock, backtrig1, halfcock) = (true, true, false);
            guncontrol.TurnBack(step: 30);
        }
        else if (cock)
        {
            Move("orozDecock", trigger: "triggerback");
            cock = backtrig1 = false;
        }
        else
        {
            Move("orozHalfCock", trigger: "triggerDoPola");
            halfcock = true;
            guncontrol.TurnBackToGate(step: 30);
        }
    }

    /// <summary>Only the picture comes down: the next pull fires the chamber that cocking brought round.</summary>
    private void DeCock()
    {
        if (!cock) return;
        States.Play("orozDecock");
        BTrigerAudioRel.Play();
        backtrig1 = false;
    }

    private void Move(string hammer, string trigger)
    {
        States.Play(hammer);
        Scene.Get<StatePlayer>("okidac").Play(trigger);
    }
}
