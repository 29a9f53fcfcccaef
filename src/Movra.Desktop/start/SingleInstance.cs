/*
 * Keeps a second program from using the same data folder. Claim opens a lock file exclusively; the
 * holder then listens on a named pipe, and a start that finds the lock taken sends its alarm id
 * there and gets null. Listen queues the ids in the background, and the main loop collects them
 * with TryTakeKnock, so they are acted on in its own turn.
 */
using System.Collections.Concurrent;
using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Movra.Desktop;

/// <summary>One Movra per data folder. A later start knocks at the first, passing on its alarm id, and ends.</summary>
sealed class SingleInstance : IDisposable
{
    const PipeOptions OwnUser = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly FileStream folderLock;
    readonly NamedPipeServerStream door;
    readonly ConcurrentQueue<int> knocks = new();
    readonly CancellationTokenSource closing = new();

    SingleInstance(FileStream folderLock, string dataPath)
    {
        this.folderLock = folderLock;
        door = new NamedPipeServerStream(DoorOf(dataPath), PipeDirection.In, -1, PipeTransmissionMode.Byte, OwnUser);
        _ = Listen();
    }

    /// <summary>Takes the folder, or raises the instance that has it and answers null.</summary>
    public static SingleInstance? Claim(string dataPath, int alarmId)
    {
        string lockPath = Path.Combine(dataPath, ".lock");
        if (File.Exists(dataPath))
        {
            throw new StartException($"The data folder {dataPath} is a file.");
        }

        try
        {
            Directory.CreateDirectory(dataPath);
            // FileShare.None makes a second open fail for as long as this stream lives, so the
            // stream must be kept until Dispose.
            var folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SingleInstance(folderLock, dataPath);
        }
        catch (IOException) when (File.Exists(lockPath) && Knock(dataPath, alarmId))
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            throw new StartException($"The data folder {dataPath} cannot be used: {error.Message}");
        }
    }

    public bool TryTakeKnock(out int alarmId) => knocks.TryDequeue(out alarmId);

    public void Dispose()
    {
        // The listener is stopped first and the lock released last, so the next start can claim
        // the folder only once this door is gone.
        closing.Cancel();
        door.Dispose();
        folderLock.Dispose();
    }

    // A socket's path is limited to about a hundred bytes, so it cannot lie in the data folder itself.
    static string DoorOf(string dataPath)
    {
        // Both sides must reach the same name, so "data" and "data/" are made equal first. Eight
        // bytes of the hash give 16 hex digits, 22 characters with the prefix.
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataPath));
        return "movra-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)), 0, 8);
    }

    static bool Knock(string dataPath, int alarmId)
    {
        try
        {
            using var visitor = new NamedPipeClientStream(".", DoorOf(dataPath), PipeDirection.Out, OwnUser);
            visitor.Connect(Patience);
            visitor.Write(BitConverter.GetBytes(alarmId));
            return true;
        }
        catch (Exception error) when (error is TimeoutException || SafeFile.IsFailure(error))
        {
            return false;
        }
    }

    async Task Listen()
    {
        var message = new byte[sizeof(int)];
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await door.WaitForConnectionAsync(closing.Token);
                // Waits for all four bytes of the id; a visitor that closes sooner ends in the
                // catch below.
                await door.ReadExactlyAsync(message, closing.Token);
                knocks.Enqueue(BitConverter.ToInt32(message));
            }
            catch (EndOfStreamException)
            {
                // The visitor left without a word.
            }

            // Frees the one pipe for the next visitor, also after one that sent nothing.
            door.Disconnect();
        }
    }
}
