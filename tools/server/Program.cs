/*
 * Starts the server from the command line, then blocks the main thread while background tasks
 * answer the game. The exit code is 0 after a signal, 1 when starting fails and 2 for arguments
 * that cannot be used.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Game.DevServer;

/// <summary>Runs the development server until it is interrupted.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (ServerOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(ServerOptions.Usage);
            return args is ["--help"] ? 0 : 2;
        }

        try
        {
            using var server = new LocalServer(options, line => Console.WriteLine($"{DateTime.Now:HH:mm:ss} {line}"));
            Console.WriteLine($"Actions go to {server.ActionAddress}. Start the game with --server {server.BaseAddress}");
            WaitForSignal();
            return 0;
        }
        catch (Exception error) when (error is HttpListenerException or SocketException or IOException or JsonException)
        {
            // A port already taken ends here, as does an accounts file that cannot be read or
            // parsed.
            Console.Error.WriteLine("The server cannot start: " + error.Message);
            return 1;
        }
    }

    private static void WaitForSignal()
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive, so that Main can return and
            // dispose the server.
            signal.Cancel = true;
            stop.Set();
        }
    }
}
