namespace Brasslock.Content;

// What only the pistols have.
public sealed partial class ClassicKit
{
    /// <summary>
    /// A slide with its travel. The group "slide-stop" rises by so many degrees while it holds the empty pistol open,
    /// and "next-round" shows in the open port while the magazine has one to offer.
    /// </summary>
    public void Slide(PistolSlide slide, float travel, float stopTurn)
    {
        Handle(slide, travel);
        var counter = w.Root.FindBelow<ClassicCounter>()!;
        var magazine = w.Root.FindBelow<ClassicMagazine>()!;
        var stop = w["slide-stop"];
        w.Link(() => stop.LocalAngle = slide.IsBack && counter.Count == 0 ? -stopTurn : 0);
        w.ShowWhile("next-round", () => magazine.Seated && counter.Count > 1);
    }

    /// <summary>The breech of the group "barrel" drops out of its lock as the slide runs back.</summary>
    public void TiltBarrel(string slide) => Machinery.Rack(w, slide, "barrel", radius: 7500);
}
