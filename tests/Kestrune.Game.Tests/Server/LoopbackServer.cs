/*
 * Answers HTTP requests from a folder on one background thread, one connection at a time, closing
 * each after its answer. Tests change the faults and replacements from their own thread while the
 * server reads them, hence the concurrent collections. Both are looked up by bare file name,
 * whatever folder the request names.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrune.Game.Tests.Server;

/// <summary>A static web server on a free local port, which can be made to misbehave for single files.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string root;

    public LoopbackServer(string root)
    {
        this.root = root;
        // The system picks the port only when the listener starts, so the address must be read
        // afterwards.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public enum Fault { NotFound, CutConnection, WrongBytes }

    public string Address { get; }

    /// <summary>The names of the files asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public ConcurrentDictionary<string, Fault> Faults { get; } = [];

    /// <summary>What is served in place of a file of that name.</summary>
    public ConcurrentDictionary<string, byte[]> Replaced { get; } = [];

    /// <summary>
    /// Closing the listener makes the waiting accept call throw, which ends the serving thread.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception fault) when (fault is SocketException or InvalidOperationException or IOException)
        {
            // The listener has been closed.
        }
    }

    private void Answer(NetworkStream connection)
    {
        using var request = new StreamReader(connection);
        // A request line such as "GET /a/b.txt HTTP/1.1" yields "/a/b.txt", whose leading slash
        // joins it to the root.
        var path = root + request.ReadLine()!.Split(' ')[1];
        while (request.ReadLine() is { Length: > 0 })
            continue;

        var name = Path.GetFileName(path);
        Requests.Enqueue(name);
        // A requested fault wins; otherwise a file missing on disk gives 404, even if a
        // replacement is set.
        Fault? fault = Faults.TryGetValue(name, out var wanted) ? wanted : File.Exists(path) ? null : Fault.NotFound;
        var body = fault == Fault.NotFound ? [] : Replaced.GetValueOrDefault(name) ?? File.ReadAllBytes(path);
        // One flipped byte keeps length and status right, so only a check of the content can
        // notice.
        if (fault == Fault.WrongBytes)
            body[body.Length / 2] ^= 0xFF;

        var status = fault == Fault.NotFound ? "404 Not Found" : "200 OK";
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        connection.Write(Encoding.ASCII.GetBytes(head));
        // The head has promised the full length: of 1000 bytes a cut connection delivers 500 and
        // then closes.
        connection.Write(body, 0, fault == Fault.CutConnection ? body.Length / 2 : body.Length);
    }
}
