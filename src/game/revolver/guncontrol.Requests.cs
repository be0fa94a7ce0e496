namespace Brasslock.Game;

// Answering the requests. A held request restarts its routine every frame, so it acts once, after it is dropped.
public sealed partial class guncontrol
{
    private void metakplus()
    {
        fire = false;
        loading?.Stop();
        loading = Run(metakwait());
    }

    private IEnumerable<Wait> metakwait()
    {
        yield return Wait.NextFrame;
        // A gate loads the chamber that stands at it, however many there are: the loaders only hand a round in there.
        if (!singleShot) ugao();
        else ugaoSingle();
    }

    /// <summary>Turns on to the first empty chamber ("angle").</summary>
    private void ugao()
    {
        if (bulletnumber is not (5 or 6)) return;
        for (int visited = 0; visited < bulletnumber; visited++)
        {
            TurnOn(last: 60 * bulletnumber);
            if (ChamberAtBarrel is not { } chamber || TryServe(chamber)) return;
        }
    }

    private void ugaoSingle()
    {
        if (ChamberAtGate is { } chamber && !TryServe(chamber, uncocks: false)) Scene.Send("metakdummy", "IdleAnimMetak");
    }

    /// <summary>Loads the chamber, or strikes it if a shot was asked for since the load. False if there is no room.</summary>
    private bool TryServe(int chamber, bool uncocks = true)
    {
        if (fire)
        {
            Strike(chamber, uncocks);
            return true;
        }
        if (State(chamber) != Empty) return false;
        SetChamber(chamber, Live);
        metakint++;
        brojacmetkova++;
        Puni.Play();
        return true;
    }

    private void metakminus()
    {
        metakminustrig = false;
        if (lockSC.locktrig) return;
        fire = true;
        if ((!singleShot || backtriger.backtrig1) && ChamberAtBarrel is { } chamber) Strike(chamber, uncocks: true);
    }

    private void Strike(int chamber, bool uncocks)
    {
        switch (State(chamber))
        {
            case Live:
                SetChamber(chamber, Fired);
                NoOfShots++;
                ZvukPucnja();
                Scene.Send("trigger", "eff");
                GlavniGO.Get<ClipPlayer>().Play("gunshake", from: 0, speed: 1);
                brojacmetkova--;
                if (uncocks) backtriger.cock = false;
                break;
            case Fired:
                Corak.Play();
                break;
            case Empty when !backtriger.cock:
                CorakPrazni.Play();
                break;
        }
    }

    private void ZvukPucnja()
    {
        Pucanj.Play(Pucanj.Sound?.At(0.95f, upTo: 1.05f));
    }

    private void moon()
    {
        moontrig = false;
        After(0.1f, moonwait);
    }

    private void moonwait()
    {
        SetChambers(bulletnumber, Live);
        moonpuni.Play();
        moontrig = false;
    }

    private void empty()
    {
        emptying?.Stop();
        emptying = Run(singleShot ? emptywaitSingle() : emptywait());
    }

    private IEnumerable<Wait> emptywait()
    {
        foreach (var view in Views) view.Bullet.SetActive(false);
        foreach (var view in Views)
        {
            yield return Wait.Seconds(0.07f);
            view.Cartridge.Object.SetActive(false);
            view.Mark.SetActive(false);
        }
        SetChambers(MostChambers, Empty);
    }

    private IEnumerable<Wait> emptywaitSingle()
    {
        yield return Wait.Seconds(0.02f);
        if (ChamberAtGate is not { } chamber || State(chamber) == Empty) yield break;
        prazniMetak = true;
        bool live = State(chamber) == Live;
        SetChamber(chamber, Empty);
        metakint--;
        if (live) brojacmetkova--;
        After(live ? 0.55f : 0.6f, () => Play(live ? PunMetak : PrazanMetak));
        prazniMetak = false;
    }
}
