namespace Brasslock.Content;

// The cylinder, its rear view, and what falls out of it.
public sealed partial class RevolverKit
{
    /// <summary>The rear view's radius and that of its ring of chambers, as they are drawn.</summary>
    private const float FaceRadius = 112, ChamberRadius = 68;

    /// <summary>The light on gold or silver inlay, whose own colour is in the engraving.</summary>
    private static readonly MetalFinish InlayLight = new((0, 0x686058), (0.1f, 0xe0dcd4), (0.2f, 0xffffff), (0.42f, 0xd8d0c4), (0.68f, 0x70645a), (0.9f, 0xa09484), (1, 0x403830));

    /// <summary>The mesh on "barel3d", wrapped in the drawing's "engraving", in place of its "still-cylinder". The rear view stands at a point of its own. Sizes are the drawing's.</summary>
    public void Cylinder(float length, float radius, float fluteStart, MetalFinish lands, MetalFinish flutes, Vector2 rearView)
    {
        const float unit = Drawing.PixelsPerUnit;
        var lamp = w.Part("SvetloRev");
        lamp.Add(new okreniSvetlo());
        w["still-cylinder"].SetActive(false);
        int order = w.Sprite("barel3d").Order;
        var mesh = w["barel3d"].Add(new CylinderMesh(new(length / unit, radius / unit, fluteStart / unit, FluteWidth: 30))
        {
            Lands = lands,
            Flutes = flutes,
            Engraving = w.TakePicture("engraving"),
            Inlay = InlayLight,
            Crane = w.Part("crane_yaw"),
            Lamp = lamp,
            Order = order,
        });
        // The face lies over the shadow that the swung-out cylinder casts on the frame, under the star and a round on its way in, and those under the cylinder's wall.
        int faceOrder = w.Sprite(w.Has("cylinder-shadow") ? "cylinder-shadow" : "chamber").Order + 1;
        w["barel3d"].Add(new CylinderFace(mesh, RearView(rearView), Shared("face-sheen"), (radius - 5) / FaceRadius) { Order = faceOrder });
        w.Add("barel3d", new chamber3d
        {
            singleShot = model.singleShot,
            Spin1 = Source(sounds.Spin),
            Spin2 = Source(sounds.Index),
            Off = Source(sounds.CylinderLocked),
            BurenceZat = Source(sounds.FlickShut),
        });
        var centre = w.PivotOf("barel3d");
        w.Touch("barel3d", centre.X - length / 2, centre.Y - radius, length, 2 * radius);
        w.Zone("cev", "cev", centre.X - length / 2 - 60, centre.Y - radius, length + 60, 2 * radius, "chamber");
    }

    /// <summary>Lets a case or a round fall from a point each time the model takes one out of the picture.</summary>
    public void Spill(float x, float y)
    {
        Emitter Falling(string name, string picture) => w.Emitter(name, x, y, Effects.Thrown(Shared(picture)) with
        {
            Speed = (2.5f, 5),
            Heading = (165, 195),
            Pull = new(0, -26),
            Spin = (80, 420),
            Tumble = (30, 200),
            Field = new(0.1f, model.singleShot ? 0 : 1.1f),
        }, "chamber");

        Emitter cases = Falling("Caure", "case"), rounds = Falling("Meci", "round");
        for (int chamber = 1; chamber <= guncontrol.MostChambers; chamber++)
        {
            SceneObject cartridge = w[$"metak{chamber}"], mark = w[$"buletUsed{chamber}"];
            Emitter? held = null;
            w.Link(() =>
            {
                if (!cartridge.IsSwitchedOn) held?.Emit(1);
                held = !cartridge.IsSwitchedOn ? null : mark.IsSwitchedOn ? cases : rounds;
            });
        }
    }

    private SceneObject RearView(Vector2 at)
    {
        Piece("rear_bezel", model.singleShot ? "bezel-gate" : "bezel", at, null, 1);
        var view = Piece("rear_view", "face", at, "rear_bezel", 2);
        Piece("rear_light", "face-light", at, "rear_bezel", 7);
        w["rear_bezel"].LocalScale = new(1.1f, 1.1f, 1);
        view.Add(new Spinning());
        view.Add(new TouchArea(w.Sprite("rear_view").Picture!.Bounds) { IsRound = true });
        // The face looks like the place to put rounds in, so a round or a clip dropped on it goes into the cylinder too.
        float reach = 1.1f * FaceRadius;
        w.Zone("face_loading_point", "cev", at.X - reach, at.Y - reach, 2 * reach, 2 * reach);

        (model.shell1, model.metak1, model.bullet1, model.buletUsed1) = Chamber(1);
        (model.shell2, model.metak2, model.bullet2, model.buletUsed2) = Chamber(2);
        (model.shell3, model.metak3, model.bullet3, model.buletUsed3) = Chamber(3);
        (model.shell4, model.metak4, model.bullet4, model.buletUsed4) = Chamber(4);
        (model.shell5, model.metak5, model.bullet5, model.buletUsed5) = Chamber(5);
        (model.shell6, model.metak6, model.bullet6, model.buletUsed6) = Chamber(6);
        return view;

        (SceneObject, Sprite, SceneObject, SceneObject) Chamber(int number)
        {
            var centre = at + ChamberRadius * Maths.Direction(60 * number - 150);
            SceneObject Layer(string name, string picture, int order) => Piece($"{name}{number}", picture, centre, "rear_view", order);
            return (Layer("shell", "rim", 3), Layer("metak", "head", 4).Get<Sprite>(), Layer("bullet", "primer", 5), Layer("buletUsed", "dent", 6));
        }
    }

    private SceneObject Piece(string name, string picture, Vector2 at, string? parent, int order)
    {
        var piece = w.Point(name, at.X, at.Y, parent);
        piece.Add(new Sprite(Shared(picture)) { Order = order });
        return piece;
    }
}
