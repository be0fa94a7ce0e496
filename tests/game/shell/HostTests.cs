using SkiaSharp;

namespace Brasslock.Tests;

public sealed class HostTests : IDisposable
{
    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("rate", "storePage")]
    [InlineData("share", "sharePage")]
    [InlineData("like", "socialPage")]
    [InlineData("more_games", "morePage")]
    public void APageOpensOnlyAsAWebAddressAndOtherwiseSaysSo(string button, string setting)
    {
        // The same button is tapped three times: with no address set, with a file address and with
        // a web address. The first two must give a notice and open nothing.
        game.Lines($"""
            menu
            tap btn_media
            tap btn_page_{button}
            expect text txt_notice "No address is set for that page."
            option {setting} file:///bin/sh
            tap btn_page_{button}
            expect log "Notice: bad_address" 1
            option {setting} https://example.org/page
            tap btn_page_{button}
            """);
        // Comparing the whole list also shows that neither of the earlier taps opened anything.
        Assert.Equal(["https://example.org/page"], game.Machine.OpenedAddresses);
    }

    /// <summary>A video that is not watched to its end unlocks nothing, even if a watched answer comes after it.</summary>
    [Theory]
    [InlineData(false, "expect stored weaponUnlocked10 1")]
    [InlineData(true, "expect unstored weaponUnlocked10")]
    public void AnUnfinishedVideoUnlocksNothing(bool unfinished, string check)
    {
        // The stored position 9 and one press of btn_next lead to 10, the number in both checks.
        // The flag unlockWeapon is set by hand, as if a video had been asked for.
        game.Lines("store menu_pozicija 9\nmenu\ntap btn_play\nwait 0.3\ntap btn_next\nset GameModeSelectionNEW.unlockWeapon true");
        // Both cases end with the answer for a watched video, so the difference in what is stored
        // comes from this earlier one.
        if (unfinished) Host.Answer("GameModeSelectionNEW", "onIncomplete");
        Host.Answer("GameModeSelectionNEW", "IzAS_OdgledaoVideo");
        game.Lines($"frames 2\n{check}\nexpect GameModeSelectionNEW.unlockWeapon false");
    }

    [Fact]
    public void TheExitPanelStaysOrQuits()
    {
        // The panel is opened a second time after "no", so that "yes" is tried on a panel that has
        // been closed before.
        game.Lines("menu\ntap btn_exit\nexpect active PanelEXIT\ntap btn_exit_no\nexpect inactive PanelEXIT\nexpect active btn_play\ntap btn_exit");
        Assert.False(game.Host.WantsToQuit);
        game.Lines("tap btn_exit_yes");
        Assert.True(game.Host.WantsToQuit);
    }

    /// <summary>
    /// Escape has to count as "later": both store -2 in totalStarts, which puts the next prompt
    /// off.
    /// </summary>
    [Theory]
    [InlineData("tap btn_rate", "rated 1")]
    [InlineData("tap btn_rate_later", "totalStarts -2")]
    [InlineData("tap btn_rate_never", "dontRate 1")]
    [InlineData("key escape", "totalStarts -2")]
    public void TheRatePromptComesOnTheFourthReturnIfThereIsAStorePage(string answer, string stored)
    {
        game.Settings["storePage"] = "https://example.org";
        // The escape on the next line makes the return on which the prompt is due.
        for (int visit = 0; visit < 4; visit++) game.Open("Desert SP");
        game.Lines($"key escape\nexpect active rateMenu\n{answer}\nexpect inactive rateMenu\nexpect stored {stored}\nexpect active btn_Oruzje");
    }

    [Fact]
    public void ACameraRunsOnlyWhileItIsChosenAndSeen()
    {
        // The machine has a front camera and no rear one, so tapping the rear switch below must
        // give the no_camera notice.
        game.Machine.Cameras.Add(new("webcam", FacesFront: true));
        game.Lines("open \"Desert SP\"\ntap btn_media_gun");
        // Opening the panel must not yet look for cameras; that waits until one is chosen.
        Assert.Equal(0, game.Machine.CameraQueries);
        // The front switch is tapped twice and the camera must still run. The colour correction is
        // tapped off, so that the pixel read below can match the camera's colour exactly.
        game.Lines("tap toggle_camera_rear\nexpect log \"Notice: no_camera\" 1\ntap toggle_camera_front\ntap toggle_camera_front\ntap toggle_colour_correction");
        game.Lines("key escape\nwait 4\nexpect DeviceCamera.Tiling 0.75\nexpect stored RampEffectsOn 1");
        Assert.Equal(["webcam"], game.Machine.RunningCameras);
        using (var picture = game.Capture()) Assert.Equal(StandInMachine.CameraColour, picture.GetPixel(1270, 710));
        // This escape leaves the weapon, and the camera must stop with it.
        game.Press(Key.Escape);
        Assert.Empty(game.Machine.RunningCameras);
    }

    [Fact]
    public void EverySwitchOfTheSettingsAndTheGameSpeedAreStillSetAfterARestart()
    {
        // These are the switches read as a Toggle. The flash is read from its lamp instead and so
        // is kept apart.
        string[] switches = ["unlimited_ammo", "mirror", "vibrate", "music", "birds", "rain_sound", "wind", "engine", "crickets", "rain", "snow", "leaves", "storm", "city"];
        (bool[] Switches, bool Flash, string Speed) Shown() =>
            ([.. switches.Select(name => Scene.Get($"toggle_{name}").Get<Toggle>().IsOn)], Scene.Get("toggle_flash").Child("lamp").IsActive, Scene.Get<Label>("txt_slow").Text);

        game.Lines("menu\nwait 1.5\ntap btn_settings");
        var before = Shown();
        // Each switch is flipped whatever its state, so the test does not depend on the defaults.
        game.Lines(string.Join("\n", switches.Select(name => $"tap toggle_{name}")) + "\ntap toggle_flash\nswipe slider -120 0\nkey escape");
        game.Lines("restart\nmenu\nwait 1.5\ntap btn_settings");
        var after = Shown();
        // Compares each switch with the opposite of its state before, so one that was not saved,
        // or that moved another, fails.
        Assert.Equal(before.Switches.Select(on => !on), after.Switches);
        Assert.Equal((false, true), (before.Flash, after.Flash));
        Assert.NotEqual(before.Speed, after.Speed);
    }

    [Fact]
    public void OverTheMenuASwitchOfTheGunViewSaysWhereItShows()
    {
        // Birds and storm each give a notice over the menu while music gives none, hence 2 for
        // three taps. With a weapon open the same two switches give none.
        game.Lines("menu\ntap btn_settings\nmark\ntap toggle_birds\ntap toggle_storm\ntap toggle_music\nexpect log \"Notice: with_a_weapon\" 2\nkey escape");
        game.Lines("open \"Desert SP\"\ntap btn_settings_gun\nmark\ntap toggle_birds\ntap toggle_storm\nexpect log Notice 0");
    }

    [Fact]
    public void TheMenuMusicStopsAndStartsAsItsSwitchIsFlipped()
    {
        bool Playing() => start_init.Instance.Object.Get<SoundSource>().IsPlaying;
        game.Lines("menu\nwait 3");
        Assert.True(Playing());
        game.Lines("tap btn_settings\ntap toggle_music\nframes 2");
        Assert.False(Playing());
        game.Lines("tap toggle_music\nframes 2");
        Assert.True(Playing());
        // The music is left switched off here, so the silence after the restart shows that the
        // setting was stored.
        game.Lines("tap toggle_music\nkey escape\nrestart\nmenu\nwait 3");
        Assert.False(Playing());
    }

    [Fact]
    public void TheWarmTintStaysAsThePlayerLeftItFromWeaponToWeaponAndAfterARestart()
    {
        // Opens the panel, taps the switch and closes the panel again, so it can be put between
        // other steps and undoes itself when run twice.
        string flip = "tap btn_media_gun\ntap toggle_colour_correction\nkey escape";
        game.Lines($"open \"Desert SP\"\n{flip}\nexpect ColourCorrection.Enabled false\nopen \"Uzi SP\"\nexpect ColourCorrection.Enabled false");
        game.Lines($"restart\nopen \"Uzi SP\"\nexpect main_init.RampEffectsOn false\nexpect ColourCorrection.Enabled false\n{flip}\nexpect ColourCorrection.Enabled true");
    }

    [Fact]
    public void EveryShotRumblesButTheScreenFlashesAtMostThreeTimesASecond()
    {
        game.Lines("setting 0 on\nstore FlashUkljucen 1\nopen \"Desert SP\"\nbutton 4\nbutton 4\nbutton 2\nbutton 3\nmark");
        // The shots follow each other by two frames, far faster than the flash may repeat.
        for (int shot = 0; shot < 6; shot++) game.Lines("button 1\nframes 2");
        // All six shots ask the host for a flash, but the clip plays only twice.
        game.Lines("expect host Flash 6\nexpect clip screenFlash 2\nexpect orient.tablet true");
        Assert.Equal(6, game.Machine.Rumbles);
    }

    [Fact]
    public void ARumbleOrAFlashSwitchedOnIsFeltOrSeenAtOnceAndAMissingGamepadIsToldOf()
    {
        // The first tap on the vibrate switch turns it on and gives both the notice and a rumble;
        // the second turns it off and adds neither.
        game.Lines("menu\ntap btn_settings\nmark\ntap toggle_vibrate\nexpect log \"Notice: no_gamepad\" 1\ntap toggle_vibrate\ntap toggle_flash\nexpect clip screenFlash 1");
        Assert.Equal(1, game.Machine.Rumbles);
        game.Machine.HasGamepad = true;
        // Switching the flash off plays no clip, and switching the rumble on again brings the
        // machine's total to 2, now without a notice.
        game.Lines("mark\ntap toggle_flash\ntap toggle_vibrate\nexpect clip screenFlash 0\nexpect log Notice 0\nexpect stored FlashUkljucen 0");
        Assert.Equal(2, game.Machine.Rumbles);
    }

    [Theory]
    [InlineData("rain")]
    [InlineData("snow")]
    [InlineData("leaves")]
    [InlineData("storm")]
    [InlineData("forest")]
    [InlineData("city")]
    public void WeatherAndSurroundingsAreSeenAtOnceAndAfterARestart(string setting)
    {
        int LitPixels()
        {
            // Counts only the bottom 100 rows of a picture 1280 pixels wide. A pixel is lit when
            // its three colours add up to more than 45, so a grey of 15 in each is still dark.
            using var picture = game.Capture();
            return picture.Pixels[^(1280 * 100)..].Count(pixel => pixel != SKColors.Black && pixel.Red + pixel.Green + pixel.Blue > 45);
        }

        // Behind the open panel, as soon as the switch is flipped, and again after a restart.
        game.Lines("open \"Desert SP\"\ntap btn_settings_gun\nwait 0.5");
        int before = LitPixels();
        game.Lines($"tap toggle_{setting}\nwait 0.5");
        Assert.InRange(LitPixels() - before, 50, int.MaxValue);
        game.Lines("key escape\nrestart\nopen \"Desert SP\"\ntap btn_settings_gun\nwait 0.5");
        // Compared with the count taken before the switch was first flipped, as the setting is on
        // when the game comes back.
        Assert.InRange(LitPixels() - before, 50, int.MaxValue);
    }

    [Theory]
    [InlineData("birds")]
    [InlineData("rain_sound")]
    [InlineData("wind")]
    [InlineData("engine")]
    [InlineData("crickets")]
    public void AnAmbientLoopPlaysWhileItIsSwitchedOn(string setting)
    {
        string[] Playing() => [.. Scene.Get("_init").Components.OfType<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Sound!.Name)];
        string flip = $"tap btn_settings_gun\ntap toggle_{setting}";
        game.Lines("open \"Desert SP\"\n" + flip);
        // The sound's name is the setting up to the first underscore: rain_sound plays
        // "ambience/rain". Comparing the whole list shows that no other loop plays with it.
        Assert.Equal([$"ambience/{setting.Split('_')[0]}"], Playing());
        // Fifteen seconds later the sound must still be playing, with the panel closed.
        game.Lines("tap PanelSettings_close\nwait 15");
        Assert.Equal([$"ambience/{setting.Split('_')[0]}"], Playing());
        // The same lines open the panel again and flip the switch back.
        game.Lines(flip);
        Assert.Empty(Playing());
    }
}
