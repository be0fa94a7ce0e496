/*
 * Plays through the menu, its panels, a weapon and the range with default settings, while a
 * listener gathers the network events that .NET raises in this process. The test passes if none
 * were gathered and the machine was never asked for cameras. The listener hears the whole process,
 * so network use by a test running at the same time would be gathered too.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Brasslock.Tests;

public sealed class QuietByDefaultTests
{
    [Fact]
    public void WithDefaultSettingsNothingGoesOnTheNetworkAndNoCameraIsOpened()
    {
        using var network = new NetworkWatch();
        using var game = new Playthrough();
        game.Lines("""
            menu
            wait 1
            tap btn_info
            key escape
            tap btn_media
            key escape
            tap btn_settings
            key escape
            tap btn_play
            wait 0.5
            """);
        game.ProveItFires("Desert SP");
        game.Lines("""
            tap btn_media_gun
            key escape
            tap btn_settings_gun
            key escape
            range
            level 0 0
            key space
            wait 2
            expect stored ImagesDownloaded 1
            """);
        Assert.Empty(network.Seen);
        Assert.Equal((0, 0), (game.Machine.CameraQueries, game.Machine.RunningCameras.Count));
    }

    /// <summary>Hears every connection, name look-up and web request that this process begins.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// Events may arrive on several threads at once. The initializer also runs before the base
        /// constructor, which can already announce event sources.
        /// </summary>
        public ConcurrentQueue<string> Seen { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution" or "System.Net.Http") EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Only beginnings count: ConnectStart is kept and ConnectStop is not.
            if (written.EventName?.EndsWith("Start") == true) Seen.Enqueue($"{written.EventSource.Name} {written.EventName} {string.Join(' ', written.Payload ?? [])}");
        }
    }
}
