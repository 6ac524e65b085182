/*
 * Moves frames over one TCP connection; outgoing ones are written just as posted, incoming ones
 * are cut by a four-byte length prefix. Post only queues into the outbox, and Connect starts Live,
 * which connects and then runs SendLoop and ReceiveLoop side by side. Close completes the outbox
 * and cancels the token, which stops both loops. Received frames go to the received delegate on a
 * background thread.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using System.Threading.Channels;
using Channel = System.Threading.Channels.Channel;

namespace Game.Online;

/// <summary>One TCP connection for length-prefixed frames. It connects, writes and reads in the background, and never reopens.</summary>
internal sealed class FrameSocket(string host, int port, Action<byte[]> received) : IDisposable
{
    private static readonly TimeSpan SendLimit = TimeSpan.FromMilliseconds(5000);
    private static readonly TimeSpan WaitLimit = TimeSpan.FromSeconds(SocketConnect.TimeOut);

    private readonly Channel<(byte[] Frame, Action<Exception>? Failed)> outbox = Channel.CreateUnbounded<(byte[], Action<Exception>?)>();
    private readonly CancellationTokenSource closing = new();
    private readonly TimeProvider time = App.Time;
    private readonly Lock gate = new();
    /// <summary>
    /// Completed from the start, so Dispose also works when Connect was never called.
    /// </summary>
    private Task live = Task.CompletedTask;
    private Task cancelling = Task.CompletedTask;

    public CancellationToken Closed => closing.Token;

    public void Connect() => live = Task.Run(Live);

    /// <summary>Frames leave whole and in order, from whichever thread they are posted. False once the connection has ended.</summary>
    public bool Post(byte[] frame, Action<Exception>? failed = null) => outbox.Writer.TryWrite((frame, failed));

    public void Close()
    {
        // From here on Post answers false, which tells SocketConnect.PostSend to open a new
        // connection.
        outbox.Writer.TryComplete();
        lock (gate)
        {
            // Only the first call cancels. Later ones, even after Release has disposed the source,
            // find the flag set and leave it alone.
            if (!closing.IsCancellationRequested)
                cancelling = closing.CancelAsync();
        }
    }

    /// <summary>Closes, and lets go of the token once the background work and all that waited on the token have ended.</summary>
    public void Dispose()
    {
        Close();
        _ = Release();
    }

    private async Task Release()
    {
        Task cancelled;
        lock (gate)
            cancelled = cancelling;
        await Task.WhenAll(cancelled, live);
        closing.Dispose();
    }

    private async Task Live()
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(host, port, Closed).AsTask().WaitAsync(WaitLimit, time);
            await using var stream = new NetworkStream(socket, ownsSocket: true);
            await Task.WhenAll(SendLoop(stream), ReceiveLoop(stream));
        }
        catch (Exception error) when (error is not (OperationCanceledException or TimeoutException))
        {
            // Closing comes first, so no frame can slip into the outbox behind the drain and miss
            // its failure callback.
            Close();
            while (outbox.Reader.TryRead(out var unsent))
                unsent.Failed?.Invoke(error);
        }
        catch (Exception)
        {
            // Closed, or never answered: what waits here times out like any unanswered request.
            Close();
        }
    }

    private async Task SendLoop(NetworkStream stream)
    {
        await foreach (var (frame, failed) in outbox.Reader.ReadAllAsync(Closed))
        {
            try
            {
                await stream.WriteAsync(frame, Closed).AsTask().WaitAsync(SendLimit, time);
            }
            catch (TimeoutException)
            {
                // The frame may be half written, so the stream cannot carry another. Returning
                // without a throw leaves the waiting requests to time out rather than fail.
                CloseBecause("asyncSend error close socket");
                return;
            }
            catch (IOException error)
            {
                Close();
                // This frame has already left the outbox, so Live cannot fail it. If the second of
                // three queued frames breaks, it is failed here and the third by Live after the
                // rethrow, while the first still waits for its reply.
                failed?.Invoke(error);
                throw;
            }
        }
    }

    private async Task ReceiveLoop(NetworkStream stream)
    {
        var prefix = new byte[sizeof(int)];
        try
        {
            while (true)
            {
                // A line may be quiet for ever, but a frame that has begun must end.
                await stream.ReadExactlyAsync(prefix.AsMemory(0, 1), Closed);
                received(await ReadRestOfFrame(stream, prefix).WaitAsync(WaitLimit, time));
            }
        }
        catch (EndOfStreamException)
        {
            CloseBecause("Close Socket");
        }
        catch (IOException)
        {
            CloseBecause("SelectError Close Socket");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Also reached when the rest of a frame takes longer than WaitLimit, or when the
            // received delegate throws, for instance on damaged gzip data.
            CloseBecause("Bad frame, Close Socket: " + error.Message);
        }
    }

    private async Task<byte[]> ReadRestOfFrame(NetworkStream stream, byte[] prefix)
    {
        await stream.ReadExactlyAsync(prefix.AsMemory(1), Closed);
        // The first byte was read by ReceiveLoop. Bytes 2C 01 00 00 give 300; zero is allowed and
        // yields an empty frame.
        var length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (length is < 0 or > NetReader.MaxPackageSize)
            throw new InvalidDataException($"A frame cannot be {length} bytes long.");
        var frame = new byte[length];
        await stream.ReadExactlyAsync(frame, Closed);
        return frame;
    }

    private void CloseBecause(string reason)
    {
        // True just for whoever ends the connection first, so the reason is not logged after a
        // deliberate Close. It must precede Close, which completes the outbox itself.
        var wasOpen = outbox.Writer.TryComplete();
        Close();
        if (wasOpen)
            Log.Info(reason);
    }
}
