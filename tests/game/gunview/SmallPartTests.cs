/*
 * Queues a callback in Alterations before Open, so that a bare component joins the weapon being
 * built, then finds it in the Scene by its child's name and checks its effect. The language test
 * adds nothing and works from the menu.
 */
namespace Brasslock.Tests;

/// <summary>The little components that a template or a clip may carry, shown on an altered weapon since none carries them yet.</summary>
public class SmallPartTests
{
    [Fact]
    public void ASoundPartPlaysItsSoundOnceAndAnEndOfClipPartRemovesItsObject()
    {
        using var game = new Playthrough();
        var sound = Brasslock.Content.BazukaSounds.Seated;
        game.Alterations.Add(weapon =>
        {
            var speaker = weapon.AddChild("speaker", new(0, 0));
            speaker.Add(new SoundSource());
            speaker.Add(new playThisSound { sndOff = sound });
            weapon.AddChild("case", new(0, 0)).Add(new bullet_des_script());
        });
        game.Open("Desert SP");
        // Marked after opening, so that only the sound of the direct call below is counted.
        game.Mark();
        Scene.Get<playThisSound>("speaker").SoundPlay();
        Scene.Get<bullet_des_script>("case").UnistiME();
        game.Frames();
        Assert.Equal(1, game.Since.Sounds.GetValueOrDefault(sound));
        Assert.Null(Scene.Find("case"));
    }

    /// <summary>
    /// The limit lies between 1024/768 = 1.33, where a start size of 2 becomes 1.5, and 1550/1000 =
    /// 1.55, where it stays 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(1550, 1000, 2)]
    [InlineData(1024, 768, 1.5f)]
    public void AParticleEffectShrinksOnANarrowScreen(int width, int height, float size)
    {
        using var game = new Playthrough { ScreenSize = (width, height) };
        game.Alterations.Add(weapon =>
        {
            var puff = weapon.AddChild("puff", new(0, 0));
            puff.Add(new Emitter(new ParticleStyle { Pictures = [] }) { StartSize = 2 });
            puff.Add(new particleSize());
        });
        game.Open("Desert SP");
        Assert.Equal(size, Scene.Get<Emitter>("puff").StartSize);
    }

    [Theory]
    [InlineData("local_en")]
    [InlineData("local_xx")]
    [InlineData(null)]
    public void AMissingLanguageFallsBackToEnglish(string? name)
    {
        using var game = new Playthrough();
        game.GoToMenu();
        TextManager.LoadLanguage(null);
        TextManager.SetLanguage(name);
        string key = TextManager.Parse(Assets.Text("Languages/local_en")!).Keys.First(key => key != "");
        // Only a text unlike its key is asked for, so the wording may change, but a first English
        // entry equal to its own key would fail here.
        Assert.NotEqual(key, TextManager.GetText(key));
    }
}
