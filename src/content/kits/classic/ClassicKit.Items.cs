namespace Brasslock.Content;

// The loose items, of which a trigger lays out one copy after another.
public sealed partial class ClassicKit
{
    /// <summary>
    /// The group "cartridge", drawn all the way in, as a template. Its <paramref name="clip"/>, played at
    /// <paramref name="speed"/>, takes it from wherever it lies to <paramref name="mouth"/> and in.
    /// </summary>
    public Template Cartridge<T>(string name, string clip, Pose mouth, float speed = 1) where T : TubeCartridge, new() => Item(name, "cartridge", item =>
    {
        var cartridge = item.Add(new T { Shells_In = sounds.CartridgeIn });
        // It lingers unseen, or its sound and its routines would end with it.
        item.Get<ClipPlayer>().Add(new Clip(clip).Of(item).To(0.11f * speed, mouth).To(0.2f * speed, new Pose(), Ease.In)
            .From(opacity: 1).To(0.17f * speed, opacity: 1).To(0.21f * speed, opacity: 0).At(0.36f * speed, cartridge.UnistiME));
    });

    /// <summary>A template of a group that keeps its place in the drawing's order. Its clips count from where it is drawn.</summary>
    public Template Item(string name, string group, Action<SceneObject> fit)
    {
        var picture = w.TakePicture(group);
        return new(name, item =>
        {
            item.RestPosition = w[group].RestPosition;
            var look = item.AddChild("picture");
            look.Add(new Sprite(picture) { Order = w.Sprite(group).Order });
            look.Add(new ClipPlayer { Opening = "appear" }).Add(new Clip("appear").Of(look).From(opacity: 0).To(0.15f, opacity: 1));
            look.Opacity = 0;
            item.Add(new TouchArea(picture.Bounds) { Rank = 1 });
            item.Add(new SoundSource());
            item.Add(new ClipPlayer());
            fit(item);
        });
    }

    /// <summary>Where a supply lays the item, as a pose from where it is drawn. This depends on the shape of the screen.</summary>
    public Pose PlaceOf(SceneObject item, ItemSupply supply) => OffsetOf(supply.PlaceOn(w.Root) - item.RestPosition) with { Turn = -supply.Angle };

    /// <summary>Gives tool button 5 to whichever copy of the item is there.</summary>
    public void LoadButton(Template item)
    {
        w.Add(item.Name, new PartRelay(item.Name + Template.CopySuffix));
        w.Button(5, item.Name, "load");
    }
}
