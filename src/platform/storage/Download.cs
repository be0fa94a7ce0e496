using System.Text;
using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>One fetch of an <c>http</c>, <c>https</c> or <c>file</c> address, off the frame's thread. It ends in a later frame.</summary>
public sealed class Download
{
    private const int MostBytes = 16 << 20;

    private static readonly Lazy<HttpClient> Web = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });
    private static readonly List<Download> Running = [];
    private static CancellationTokenSource run = new();

    /// <summary>Less than this, over any stretch of <see cref="Patience"/>, and the host counts as gone.</summary>
    public const int SlowestBytesPerSecond = 1024;

    private readonly CancellationTokenSource calledOff = new();
    private readonly Task work;

    private Download(string address, bool picture, int mostBytes, Vector2? fitWithin = null)
    {
        var runEnds = run.Token;
        work = Task.Run(() => Fetch(address, picture, mostBytes, fitWithin, runEnds));
        Running.Add(this);
    }

    /// <summary>How long a host may take to send <see cref="SlowestBytesPerSecond"/> for each second of it.</summary>
    public static TimeSpan Patience { get; set; }

    public bool IsDone { get; private set; }
    public float Progress { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The decoded answer to <see cref="BeginPicture"/>.</summary>
    public SKBitmap? Bitmap { get; private set; }

    /// <summary>The boxes of its wholly opaque texels, found here too, for a picture that is drawn from its file.</summary>
    public Box[] Opaque { get; private set; } = [];

    public static Download Begin(string address, int mostBytes = MostBytes) => new(address, picture: false, mostBytes);

    /// <summary>A download that fails unless the answer is a picture, which is decoded here, off the frame's thread.</summary>
    /// <param name="fitWithin">The pixels that the picture is shown at, at most: a larger one is made smaller here too.</param>
    public static Download BeginPicture(string address, int mostBytes = MostBytes, Vector2? fitWithin = null) => new(address, picture: true, mostBytes, fitWithin);

    /// <summary>Ends it in failure at once, as when the player leaves the screen that waits for it.</summary>
    public void Cancel() => calledOff.Cancel();

    /// <summary>Blocks until the running downloads have ended, for runs in which frames take no real time.</summary>
    public static void AwaitAll() => Task.WaitAll(Running.Select(download => download.work));

    /// <summary>The waits of a routine that needs the answer.</summary>
    public IEnumerable<Wait> UntilDone()
    {
        while (!IsDone) yield return Wait.NextFrame;
    }

    internal static void Reset()
    {
        run.Cancel();
        (run, Patience) = (new(), TimeSpan.FromSeconds(15));
        Running.Clear();
    }

    internal static void DeliverFinished() => Running.RemoveAll(static download => download.IsDone = download.work.IsCompleted);

    private async Task Fetch(string address, bool picture, int mostBytes, Vector2? fitWithin, CancellationToken runEnds)
    {
        try
        {
            using var ends = CancellationTokenSource.CreateLinkedTokenSource(runEnds, calledOff.Token);
            using var slow = CancellationTokenSource.CreateLinkedTokenSource(ends.Token);
            slow.CancelAfter(Patience);
            Bytes = await Read(new Uri(address), mostBytes, slow);
            if (picture) Bitmap = Picture.Decode(Bytes, fitWithin: fitWithin) ?? throw new InvalidDataException("The answer is not a picture.");
            if (Bitmap is not null) Opaque = OpaqueInterior.Find(Bitmap);
        }
        catch (Exception fault)
        {
            (Error, Bytes) = (fault switch
            {
                OperationCanceledException when calledOff.IsCancellationRequested => "It was called off.",
                OperationCanceledException => "The host sent too little in time.",
                _ => fault.Message,
            }, []);
        }
        Progress = 1;
    }

    private async Task<byte[]> Read(Uri address, int mostBytes, CancellationTokenSource slow)
    {
        if (address.IsFile)
        {
            if (Directory.Exists(address.LocalPath)) return [];
            await using var file = File.OpenRead(address.LocalPath);
            return await Drain(file, file.Length, mostBytes, slow);
        }
        using var answer = await Web.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, slow.Token);
        await using var body = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(slow.Token);
        return await Drain(body, answer.Content.Headers.ContentLength, mostBytes, slow);
    }

    /// <summary>Each time the host has sent a stretch's worth, it is given another stretch.</summary>
    private async Task<byte[]> Drain(Stream source, long? length, int mostBytes, CancellationTokenSource slow)
    {
        long stretch = (long)(SlowestBytesPerSecond * Patience.TotalSeconds), owed = stretch;
        using var gathered = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        while (await source.ReadAsync(buffer, slow.Token) is > 0 and var count)
        {
            if (Math.Max(length ?? 0, gathered.Length + count) > mostBytes) throw new InvalidDataException("The answer is too large.");
            gathered.Write(buffer, 0, count);
            if (length > 0) Progress = (float)gathered.Length / length.Value;
            if ((owed -= count) > 0) continue;
            owed = stretch;
            slow.CancelAfter(Patience);
        }
        return gathered.ToArray();
    }
}
