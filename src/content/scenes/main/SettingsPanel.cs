namespace Brasslock.Content;

/// <summary>The settings panel, which serves both views.</summary>
internal sealed class SettingsPanel
{
    private const float ColumnWidth = 196;
    private const float RowHeight = 32;

    /// <summary>Each column's sections; a row is its entry of the settings vector and its text key.</summary>
    private static readonly (string Heading, (int Entry, string Key)[] Rows)[][] Columns =
    [
        [("handling", [(Setting.UnlimitedAmmo, "unlimited_ammo"), (Setting.Mirror, "mirror"), (Setting.Vibrate, "vibrate"), (FlashRow, "flash")])],
        [("sounds", [(Setting.Music, "music"), (6, "birds"), (7, "rain_sound"), (Setting.Wind, "wind"), (9, "engine"), (18, "crickets")])],
        [
            ("weather", [(Setting.Rain, "rain"), (Setting.Snow, "snow"), (Setting.Leaves, "leaves"), (StormRow, "storm")]),
            ("surroundings", [(Setting.Forest, "forest"), (Setting.City, "city")]),
        ],
    ];

    /// <summary>Rows that are stored apart from the vector.</summary>
    private const int FlashRow = -1, StormRow = -2;

    private readonly SceneObject board;
    private readonly Toggle[] toggles = [.. Enumerable.Range(0, Setting.MenuCount).Select(_ => new Toggle())];
    private Toggle storm = new();

    public SettingsPanel(SceneObject layer)
    {
        board = layer.Dialog("PanelSettings", "settings", 690, 330, Close);
        foreach (var (column, sections) in Columns.Index())
        {
            float x = (column - 1) * (ColumnWidth + 18), y = -48;
            foreach (var (heading, rows) in sections)
            {
                board.Heading(Spot.Top(x, y, ColumnWidth, 20), heading);
                foreach (var (entry, key) in rows) Row(entry, key, Spot.Top(x, y -= RowHeight, ColumnWidth, RowHeight));
                y -= RowHeight + 4;
            }
        }
        Root.Add(new save_load_GlobalSettings { checkKontrole = toggles, t = storm, slider = GameSpeed() });
    }

    public SceneObject Root => board.Parent!;
    public SceneObject FlashControl { get; private set; } = null!;
    public SceneObject FlashLamp { get; private set; } = null!;

    private void Close()
    {
        if (Scene.Find<main_init>("_init") is { } gunView) gunView.CloseSettings();
        else Root.SetActive(false);
    }

    private void Row(int entry, string key, Spot spot)
    {
        string name = $"toggle_{key}";
        if (entry == FlashRow)
        {
            FlashControl = board.LampRow(name, spot, key, out var lamp).Hidden();
            // Switched on, it flashes once, so that the player sees what it will do.
            FlashControl.Answering(new Button(() =>
            {
                start_init.Instance.AskForCameraPremission();
                if (start_init.Instance.FlashTurnedOn == 1) Host.Call("Flash", "");
            }), swell: 0.015f);
            FlashLamp = lamp.Hidden();
        }
        else if (entry == StormRow)
        {
            storm = board.Switch(name, spot, key, () =>
            {
                Root.Get<save_load_GlobalSettings>().Kisa2Toggle();
                Root.Get<save_load_GlobalSettings>().Apply();
                SayWhereItShows();
            });
        }
        else
        {
            toggles[entry] = board.Switch(name, spot, key, () => Changed(entry));
        }
    }

    /// <summary>
    /// The forest would hide the city, so choosing one puts the other out. The view shows the change behind the panel;
    /// a rumble switched on is felt at once, and so is the music, which would otherwise wait for the panel to close.
    /// </summary>
    private void Changed(int entry)
    {
        bool on = toggles[entry].IsOn;
        if (entry is Setting.Forest or Setting.City) toggles[entry == Setting.Forest ? Setting.City : Setting.Forest].IsOn = false;
        Root.Get<save_load_GlobalSettings>().Apply();
        if (entry == Setting.Vibrate)
        {
            if (on) Host.Call("Vibrate", Host.RumbleSwitchedOn);
        }
        else if (entry == Setting.Music)
        {
            if (on && start_init.menuScene) start_init.Instance.PlayMusic(true);
        }
        else
        {
            SayWhereItShows();
        }
    }

    /// <summary>Over the menu, a switch of the gun view's would seem to do nothing.</summary>
    private static void SayWhereItShows()
    {
        if (start_init.menuScene) Notice.Show("with_a_weapon");
    }

    private Slider GameSpeed()
    {
        const float x = -(ColumnWidth + 18);
        board.Heading(Spot.Top(x, -212, ColumnWidth, 20), "game_speed");
        var percent = board.Place("txt_slow", Spot.Top(x, -212, ColumnWidth, 20)).Title(12, Alignment.Right, Ui.Parchment).Object.Add(new sli_slow_tools());
        var slider = board.Slider("slider", Spot.Top(x, -246, ColumnWidth, 32), Setting.SlowestSlider, Setting.FullSpeedSlider);
        slider.Changed = percent.sli_calc_text;
        board.Place("slider_hint", Spot.Top(x, -274, ColumnWidth, 16)).Text(10.5f, Alignment.Left, Ui.Faded).Says("game_speed_hint");
        return slider;
    }
}
