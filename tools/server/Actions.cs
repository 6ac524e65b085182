/*
 * Turns a request into a reply and a log line: Answer checks the signature, Perform picks the
 * reply by action number, and Summary words the outcome. Reply bodies are positional, so the order
 * and type of their values matter to the client.
 */
namespace Game.DevServer;

/// <summary>Answers the actions of the main and the branch server alike.</summary>
internal sealed class Actions(Accounts accounts, string branchAddress, Action<string> print)
{
    private const int Heartbeat = 1;

    private readonly Lock oneAtATime = new();

    public Reply Answer(Request request)
    {
        // Requests arrive on several threads; the lock keeps the account list, its file and the
        // log lines in step.
        lock (oneAtATime)
        {
            var reply = request.IsSigned ? Perform(request) : Reply.Refused("Bad signature.");
            // Dropping control characters keeps each request to one line even when a field holds
            // line breaks.
            if (request.ActionId != Heartbeat)
                print(string.Concat($"{request.ActionId} {Summary(request, reply)}".TrimEnd().Where(letter => !char.IsControl(letter))));
            return reply;
        }
    }

    /// <summary>Names its fields one by one, so that the password is never among them.</summary>
    private static string Summary(Request request, Reply reply) => request.ActionId switch
    {
        _ when reply.Status != 0 => "refused: " + reply.Description,
        17005 => "look up device " + request["DeviceID"],
        21002 => "register device " + request["DeviceID"],
        17002 => "find the branch of " + request["Pid"],
        21004 => "log in " + request["Pid"],
        24124 => request["ParJson"],
        _ => $"{request["EventId"]} {request["EventSubJson"]}",
    };

    /// <summary>
    /// The arms are tried in order, so an empty device id is refused before either action can make
    /// an account.
    /// </summary>
    private Reply Perform(Request request) => request.ActionId switch
    {
        Heartbeat or 19801 or 19804 => Reply.Ok(),
        17005 or 21002 when request["DeviceID"].Length == 0 => Reply.Refused("No device id."),
        17005 => accounts.HasDevice(request["DeviceID"]) ? Credentials(request, 1) : Reply.Ok("", "", 0),
        21002 => Credentials(request, branchAddress),
        17002 => accounts.HasPassport(request["Pid"]) ? Reply.Ok(branchAddress) : Reply.Refused("Unknown passport."),
        21004 => LogIn(request),
        24124 => Reply.Ok(0),
        _ => Reply.Refused("Unknown action."),
    };

    /// <summary>
    /// Issuing replaces the stored hash, so the device's earlier password stops working. The last
    /// field goes out as a bare integer for 1, but as a length-prefixed text for the address.
    /// </summary>
    private Reply Credentials(Request request, object lastField)
    {
        var (passportId, password) = accounts.Issue(request["DeviceID"]);
        return Reply.Ok(passportId, password, lastField);
    }

    private Reply LogIn(Request request)
    {
        if (accounts.Verify(request["Pid"], request["Pwd"]) is not { } account)
            return Reply.Refused("Wrong passport or password.");
        var now = $"{DateTime.Now:s}";
        return Reply.Ok(now, $"{Guid.NewGuid():N}", account.UserId, 0, now, 0, account.PassportId, "", "", "");
    }
}
