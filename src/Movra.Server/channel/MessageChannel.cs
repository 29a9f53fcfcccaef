/*
 * Listens on a loopback port and keeps one reading loop and one heartbeat timer per client. The
 * constructor starts the accept loop, which hands each connection to Serve; Serve starts Beat
 * beside its own reading. Both write to the same stream, so they share a semaphore through Send.
 * One cancellation source stops everything, and disposal waits until each loop has ended.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Movra.Server;

/// <summary>The hall's message channel: it answers each heartbeat and sends its own to every client.</summary>
sealed class MessageChannel : IAsyncDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly TimeSpan heartbeat;
    readonly List<Task> clients = [];
    readonly Task accepting;

    /// <summary>
    /// The heartbeat is set before Accept starts, because Serve reads it for each client. Port 0
    /// lets the system choose, so Port has the real number only once the listener has started.
    /// </summary>
    public MessageChannel(TimeSpan heartbeat)
    {
        this.heartbeat = heartbeat;
        listener.Start();
        accepting = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                lock (clients)
                {
                    // Finished clients are dropped at each new connection, or the list would grow
                    // for as long as the server runs.
                    clients.RemoveAll(task => task.IsCompleted);
                    clients.Add(Serve(client));
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        var stream = client.GetStream();
        var writing = new SemaphoreSlim(1);
        var beating = Beat(stream, writing, ended.Token);
        try
        {
            byte[] header = new byte[2];
            while (true)
            {
                await stream.ReadExactlyAsync(header, ended.Token);
                short length = BinaryPrimitives.ReadInt16BigEndian(header);
                // The length counts its own two bytes and the two of the id, so 4 is the least. It
                // is signed: FF FF reads as -1 and also ends the connection.
                if (length < 4)
                {
                    break; // A client that frames wrongly is not understood any further.
                }
                byte[] packet = new byte[length];
                header.CopyTo(packet, 0);
                await stream.ReadExactlyAsync(packet.AsMemory(2), ended.Token);
                if (Packet.Id(packet) == Packet.Heartbeat)
                {
                    await Send(stream, writing, Packet.Make(Packet.Heartbeat), ended.Token);
                }
            }
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or EndOfStreamException)
        {
        }
        // Beat is stopped and awaited before the stream is disposed; without the cancellation it
        // would go on beating after the reading had ended.
        await ended.CancelAsync();
        await beating;
    }

    async Task Beat(NetworkStream stream, SemaphoreSlim writing, CancellationToken ended)
    {
        try
        {
            using var timer = new PeriodicTimer(heartbeat);
            while (await timer.WaitForNextTickAsync(ended))
            {
                await Send(stream, writing, Packet.Make(Packet.Heartbeat), ended);
            }
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    static async Task Send(NetworkStream stream, SemaphoreSlim writing, byte[] packet, CancellationToken ended)
    {
        // The wait stands outside the try, since a cancelled wait has taken nothing and must not
        // release.
        await writing.WaitAsync(ended);
        try
        {
            await stream.WriteAsync(packet, ended);
        }
        finally
        {
            writing.Release();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        listener.Stop();
        // Once accepting has ended no client can be added, so the copy below is complete.
        await accepting;
        Task[] running;
        lock (clients)
        {
            running = [.. clients];
        }
        await Task.WhenAll(running);
        stopping.Dispose();
    }
}
