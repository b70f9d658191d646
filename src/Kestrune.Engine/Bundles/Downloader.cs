namespace Kestrune.Engine.Bundles;

/// <summary>Reads files and web addresses whole, up to a size. It blocks, so it belongs in a <see cref="Job"/>.</summary>
/// <param name="handler">Stands in for the network.</param>
public sealed class Downloader(HttpMessageHandler? handler) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestDownload = TimeSpan.FromMinutes(10);

    private readonly Lazy<HttpClient> client = new(() => handler is null ? new HttpClient() : new HttpClient(handler, false));

    public Downloader() : this(null) { }

    public static bool IsRemote(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <param name="address">A path, or a file, http or https address.</param>
    /// <param name="maxBytes">Anything longer is refused.</param>
    public byte[] Fetch(string address, int maxBytes) =>
        IsRemote(address) ? Download(address, maxBytes).GetAwaiter().GetResult() : ReadFile(address, maxBytes);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    internal static byte[] ReadFile(string address, int maxBytes)
    {
        var file = new FileInfo(PathOf(address));
        try
        {
            return file.Length <= maxBytes ? File.ReadAllBytes(file.FullName) : throw TooLarge(address, maxBytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new BundleException($"{file.Name} cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>The file that a path or a file address names.</summary>
    /// <remarks>
    /// Cutting off the scheme would leave "/C:/site" of "file:///C:/site", which Windows cannot find, and "my%20site" of a
    /// folder with a space in its name.
    /// </remarks>
    public static string PathOf(string address) =>
        address.StartsWith("file:", StringComparison.OrdinalIgnoreCase) && Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? uri.LocalPath
            : address;

    private static BundleException TooLarge(string address, int maxBytes) => new($"{address} is larger than {maxBytes} bytes.");

    /// <summary>A slow line gets minutes, a silent one only seconds.</summary>
    private async Task<byte[]> Download(string address, int maxBytes)
    {
        using var deadline = new CancellationTokenSource(LongestDownload);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        silence.CancelAfter(Patience);
        try
        {
            using var response = await client.Value
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();

            using var body = await response.Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);
            using var bytes = new MemoryStream();
            var buffer = new byte[1 << 16];
            while (await body.ReadAsync(buffer, silence.Token).ConfigureAwait(false) is > 0 and var count)
            {
                if (bytes.Length + count > maxBytes)
                    throw TooLarge(address, maxBytes);
                bytes.Write(buffer, 0, count);
                silence.CancelAfter(Patience);
            }

            return bytes.ToArray();
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException(deadline.IsCancellationRequested
                ? $"{address} did not arrive within {LongestDownload.TotalMinutes} minutes."
                : $"{address} did not answer for {Patience.TotalSeconds} s.");
        }
    }
}
