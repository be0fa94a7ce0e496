/*
 * Works the rig's handle from a tool button: ReloadBack on the press, ReloadFwd on the release.
 * ReloadBack moves the handle by ThrowLever or PullBack, throws out what lay in the chamber and
 * takes in the next round. ReloadFwd sends the handle home and clears the flags of the stroke.
 * Both share OnceReloaded, reloaded and MaxLeftPos with the finger stroke.
 */
namespace Brasslock.Game;

// A stroke by tool button 2: back on the press, forward on the release.
public sealed partial class gizmo
{
    public void ReloadBack()
    {
        NaKlik = true;
        StopStates();
        shakeRotate.Switch(true);
        if (OnceReloaded && HasRounds) ShowChamberSprite();
        if (NoAnimOnMouseUp) ThrowLever();
        else PullBack();
        shakeRotate.Kick(0.88f, 0.016f);
        if (sniper && mguntrigger.pucao) Run(ThrowSpentCase());
        // Tested before Chamber below, so it concerns a round that was there before this stroke; a
        // handle already at the rear ejects nothing.
        if (HasRounds && OnceReloaded && !MaxLeftPos) Run(WaitReload(), nameof(WaitReload));
        if (pistol) CockHammer();
        if (pistol || HasRounds) reloaded = true;
        // ThrowLever has already chambered or unchambered, so a handle that stays put must not go
        // through Chamber again.
        if (!HasRounds || NoAnimOnMouseUp) return;
        Chamber();
        ChamberEffectsWithSteam();
    }

    public void ReloadFwd()
    {
        NaKlik = false;
        shakeRotate.Switch(true);
        if (!NoAnimOnMouseUp)
        {
            Clips.Play("rel_part_fwd2");
            Play(Gun_Reload_Fwd);
            if (sniper) After(0.12f, DropBoltHandle);
        }
        HideTopRound();
        MaxLeftPos = reloaded = metakOut = mguntrigger.zadnjiMetak = false;
        shakeRotate.Kick(0, 0.055f);
        ReturnPanel();
        if (!HasRounds) return;
        ShowChamberSprite();
        if (pistol && !NoAnimOnMouseUp && !sniper) Chamber();
    }

    private void PullBack()
    {
        // After the last round the bolt already stands back, so it is only nudged 5 % beyond
        // BoltPos instead of playing the full clip.
        if (mguntrigger.zadnjiMetak)
        {
            Object.LocalPosition = mguntrigger.BoltPos * 1.05f;
            if (DropSlideRelease()) Log.Info("SLIDE DOWN");
        }
        else
        {
            Clips.Play("rel_part_back2");
            if (sniper) LiftBoltHandle(speed: 5);
        }
        Play(Gun_Reload_Back);
    }

    /// <summary>A handle that stays where it is put changes over with each press.</summary>
    private void ThrowLever()
    {
        // OnceReloaded doubles as the lever's position, so presses alternate between unchambering
        // and chambering.
        if (OnceReloaded)
        {
            Clips.Play("rel_part_back2");
            Unchamber();
            Log.Info($"OnceReloaded JE {OnceReloaded}");
            Play(Gun_Reload_Fwd);
        }
        else
        {
            Clips.Play("rel_part_fwd2");
            Chamber();
            ChamberEffectsWithSteam();
            Log.Info("   Gun_Reload_Back    2");
            Play(Gun_Reload_Back);
        }
    }

    private IEnumerable<Wait> WaitReload()
    {
        yield return Wait.Seconds(0.0001f);
        // Asked after the wait, because CanEject may have changed since ReloadBack started this
        // routine.
        if (CanEject) Eject("OVDE SMANJUJEM METKOVE   2");
    }
}
