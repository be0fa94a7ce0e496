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

    private readonly Task work;

    private Download(string address, bool picture, int mostBytes)
    {
        var runEnds = run.Token;
        work = Task.Run(() => Fetch(address, picture, mostBytes, runEnds));
        Running.Add(this);
    }

    /// <summary>How long a host may stay silent. A whole download may take ten times as long.</summary>
    public static TimeSpan Patience { get; set; }

    public bool IsDone { get; private set; }
    public float Progress { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The decoded answer to <see cref="BeginPicture"/>.</summary>
    public SKBitmap? Bitmap { get; private set; }

    public static Download Begin(string address, int mostBytes = MostBytes) => new(address, picture: false, mostBytes);

    /// <summary>A download that fails unless the answer is a picture.</summary>
    public static Download BeginPicture(string address, int mostBytes = MostBytes) => new(address, picture: true, mostBytes);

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

    private async Task Fetch(string address, bool picture, int mostBytes, CancellationToken runEnds)
    {
        try
        {
            using var whole = CancellationTokenSource.CreateLinkedTokenSource(runEnds);
            using var silence = CancellationTokenSource.CreateLinkedTokenSource(whole.Token);
            whole.CancelAfter(10 * Patience);
            silence.CancelAfter(Patience);
            Bytes = await Read(new Uri(address), mostBytes, silence);
            if (picture) Bitmap = Picture.Decode(Bytes) ?? throw new InvalidDataException("The answer is not a picture.");
        }
        catch (Exception fault)
        {
            (Error, Bytes) = (fault is OperationCanceledException ? "The host did not answer in time." : fault.Message, []);
        }
        Progress = 1;
    }

    private async Task<byte[]> Read(Uri address, int mostBytes, CancellationTokenSource silence)
    {
        if (address.IsFile)
        {
            if (Directory.Exists(address.LocalPath)) return [];
            await using var file = File.OpenRead(address.LocalPath);
            return await Drain(file, file.Length, mostBytes, silence);
        }
        using var answer = await Web.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        return await Drain(body, answer.Content.Headers.ContentLength, mostBytes, silence);
    }

    private async Task<byte[]> Drain(Stream source, long? length, int mostBytes, CancellationTokenSource silence)
    {
        using var gathered = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        while (await source.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            if (Math.Max(length ?? 0, gathered.Length + count) > mostBytes) throw new InvalidDataException("The answer is too large.");
            gathered.Write(buffer, 0, count);
            if (length > 0) Progress = (float)gathered.Length / length.Value;
            silence.CancelAfter(Patience);
        }
        return gathered.ToArray();
    }
}
