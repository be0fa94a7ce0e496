/*
 * Sets up the three things the musket is loaded with: flask, ball and cap. Loads makes the drop
 * zones and the drag items and works out the points their helping hands show, then calls Flask,
 * Ball and Cap for the clips. Muzzle work happens with the musket tilted, so those points go
 * through WhenTilted, while the cap goes on with it level. PoseAt turns a point of the drawing
 * into a pose for a part. Trigger and items share one home transform, which the hint points are
 * measured from.
 */
namespace Brasslock.Content;

// Flask, ball and cap: their ways in, and where their hands point.
public sealed partial class FlintlockSP
{
    private static void Loads(Bench w, triggerFlint trigger)
    {
        // Level with the body's pivot, so that the cap's clips mean the same under either of its parents.
        var pivot = w.PivotOf("Telo");
        var home = trigger.GO_To_Transform = w.Point("cap_home", pivot.X, pivot.Y);
        // The rest position is read after the change of parent, since LocalPosition is relative to
        // the parent; in the other order it would be measured from the old one.
        w["Kapisla"].SetParent(home);
        w["Kapisla"].RestPosition = w["Kapisla"].LocalPosition.Flat();
        // Both zones hang on the body and so tilt with it. The muzzle's runs from 70 pixels behind
        // the bore's end to 120 in front, which lets the player drop the load a little short or
        // past it.
        w.Zone("muzzle", "cev", Muzzle.X - 70, Muzzle.Y - 90, 190, 180, "Telo");
        w.Zone("nipple", "cap", Nipple.X - 60, Nipple.Y - 70, 120, 130, "Telo");

        Vector2 At(Vector2 point) => w.Local(home, point.X, point.Y);
        // Points are given in drawing pixels and turned into the home point's own space. The same
        // spot on the stock is needed twice: tilt is where it lies with the musket level, and
        // level is where it lies once the musket is tilted.
        Vector2 body = new(270, 500), tilt = At(body), level = At(WhenTilted(w, body)), rod = At(new(1670, 478)), trig = At(new(540, 520));
        Vector2 flask = At(w.PivotOf("Barut")), ball = At(w.PivotOf("Zrno")), cap = At(w.PivotOf("Kapisla")), muzzle = At(WhenTilted(w, Muzzle));
        MusketItem[] items =
        [
            w.Add("Barut", new DragBarut { grenadeIn = MusketSounds.Pour, PatronOff = MusketSounds.FlaskRefused, helpPositionRot = tilt, helpPosNapunjen = ball, setTrigPos = At(new(474, 524)) }),
            w.Add("Zrno", new DragBall { grenadeIn = MusketSounds.Ball, PatronOff = MusketSounds.BallRefused, helpPosBarut = tilt, helpNapunjen = flask }),
            w.Add("Kapisla", new DragCap { grenadeIn = MusketSounds.Cap, PatronOff = MusketSounds.CapRefused, helpPosDecocked = At(new(494, 350)), helpNapunjen = flask, helpPosNapunjen = ball }),
        ];
        // Sets what the items have in common. The muzzle, cap and ramrod hints are fields of
        // MuzzleItem, so an item of another type passes by that step.
        foreach (var item in items)
        {
            (item.GO_To_Transform, item.helpIspraviPusku, item.helpSveZavrseno, item.helpTrigPos) = (home, level, level, trig);
            if (item is MuzzleItem charge) (charge.helpPositionCev, charge.helpPosCap, charge.helpSipkaVodoravno, charge.helpSipkaPoz) = (muzzle, cap, rod, rod);
            w.Touch(item.Object.Name, rank: 1);
        }
        Flask(w);
        Ball(w);
        Cap(w);
    }

    private static void Flask(Bench w)
    {
        var flask = w["Barut"];
        // Puts the flask's pivot 116 pixels right of the tilted bore and 64 above it, turned so
        // that its spout hangs down.
        var pouring = PoseAt(w, "Barut", WhenTilted(w, Muzzle) + new Vector2(116, -64)) with { Turn = -112 };
        Clip Pour(string name, float starts)
        {
            var pour = w.Clip(name, "Barut").At(0, () => flask.DrawsOnTop = true).To(starts, pouring);
            // Twelve even steps from the arrival to 4.2 s. The flask tips one degree more and
            // rises 2 pixels at each, with 5 degrees extra on odd steps: -118, then -114, and -124
            // at the last. Both versions end at 4.95 s, so the short one saves on the approach and
            // pours for longer.
            for (int shake = 1; shake <= 12; shake++) pour.To(float.Lerp(starts, 4.2f, shake / 12f), pouring with { Turn = pouring.Turn - shake - 5 * (shake % 2), Y = pouring.Y - 2 * shake });
            return pour.To(4.95f, new Pose()).At(4.95f, () => flask.DrawsOnTop = false);
        }
        w.Clips("Barut", Pour("barutIn", 1), Pour("barutInShort", 0.35f), new LoadPath(default, default).Return("barutIdle", flask));

        var grains = w.Emitter("powder", 1100, 728, new()
        {
            Pictures = Effects.Puffs,
            Rate = 140,
            Life = (0.1f, 0.15f),
            Size = (0.03f, 0.07f),
            Speed = (2.2f, 3.2f),
            Heading = (-9, 9),
            Pull = new(0, -8),
            Colour = Rgba.Hex(0xb0a89c),
            FadeOut = 0.2f,
        }, "Barut", turn: -90);
        // The threshold lies just short of the 112 degrees of the pouring pose, so powder runs
        // during the shakes and not while the flask is carried over or back.
        w.Link(() => grains.IsPlaying = flask.LocalAngle > 108);
        w.Button(8, "Barut", "powder");
    }

    private static void Ball(Bench w)
    {
        Vector2 mouth = Muzzle + new Vector2(70, 0), seat = Muzzle + new Vector2(2, 0);
        // Applies pose to both points, the one 70 pixels in front of the bore and the seat, so a
        // single recipe gives the tilted path and the level one. The clips ending in 2 are the
        // level ones.
        LoadPath Into(Func<Vector2, Vector2> pose) => new(default, PoseAt(w, "Zrno", pose(mouth)), PoseAt(w, "Zrno", pose(seat))) { Stays = true };
        LoadPath tilted = Into(point => WhenTilted(w, point)), level = Into(point => point);
        var ball = w["Zrno"];
        w.States("Zrno", tilted.Insert("zrnoIn", ball, 0.5f), tilted.Insert("zrnoInShort", ball, 0.12f), level.Insert("zrnoIn2", ball, 0.5f), level.Insert("zrnoInShort2", ball, 0.12f),
            level.Return("zrnoSpawn", ball));

        // In the muzzle it goes wherever the barrel does; once rammed and unseen, it waits to come up on the tray.
        var (seated, sprite) = (w.Point("ball_seat", seat.X, seat.Y, "Telo"), w.Sprite("Zrno"));
        w.Link(() =>
        {
            // A hidden ball is parked 40 pixels low and transparent on each update. A ball that is
            // in and not animating copies the seat point, which hangs on the body. In other cases
            // the link leaves it alone, so a running clip or a drag is not overridden.
            if (!sprite.Enabled) ball.Posed(new(Y: 40)).Opacity = 0;
            else if (DragBall.zrnoIn && !DragBall.animRun) ball.Position = seated.Position;
        });
        w.Button(5, "Zrno", "ball");
    }

    private static void Cap(Bench w)
    {
        var cap = w["Kapisla"];
        // Comes down from 50 pixels above the nipple and 12 to the right. The points are not
        // passed through WhenTilted, so the path fits a level musket.
        var path = new LoadPath(default, PoseAt(w, "Kapisla", Nipple + new Vector2(12, -50)), PoseAt(w, "Kapisla", Nipple)) { Stays = true };
        w.States("Kapisla", path.Insert("capIn", cap, 0.5f), path.Insert("capInShort", cap, 0.12f), path.Return("capIdle", cap),
            w.Clip("capSpawn", "Kapisla").From(0, 0, 0, scale: 0, opacity: 1).HoldUntil(0.4f).To(0.6f, scale: 1, ease: Ease.Overshoot));
        w.Button(7, "Kapisla", "cap");
    }

    /// <summary>The pose that brings a part's pivot to a point of the drawing.</summary>
    private static Pose PoseAt(Bench w, string part, Vector2 point) => new(point.X - w.PivotOf(part).X, point.Y - w.PivotOf(part).Y);

    /// <summary>Where a point of the musket is in the loading pose.</summary>
    private static Vector2 WhenTilted(Bench w, Vector2 point) => w.PivotOf("Telo") + new Vector2(Tilted.X, Tilted.Y)
        + TiltedScale * Vector2.Transform(point - w.PivotOf("Telo"), Matrix3x2.CreateRotation(float.DegreesToRadians(Tilted.Turn)));
}
