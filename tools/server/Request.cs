using System.Collections.Specialized;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Game.DevServer;

/// <summary>The fields of one request.</summary>
public sealed class Request
{
    private const string SignField = "&sign=";

    private readonly NameValueCollection fields;

    /// <param name="form">"d=…" as posted, or "?d=…" as framed.</param>
    public Request(string form)
    {
        var text = HttpUtility.ParseQueryString(form)["d"] ?? "";
        var signAt = text.LastIndexOf(SignField, StringComparison.Ordinal);
        fields = HttpUtility.ParseQueryString(text);
        // The game signs each request with this digest, and a stand-in for its server must check the same.
#pragma warning disable CA5351
        IsSigned = signAt >= 0 && this["sign"] == Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text[..signAt])));
#pragma warning restore CA5351
    }

    public bool IsSigned { get; }
    public int MsgId => Number("MsgId");
    public int ActionId => Number("actionId");

    /// <summary>Empty when the field is absent.</summary>
    public string this[string name] => fields[name] ?? "";

    private int Number(string name) => int.TryParse(this[name], CultureInfo.InvariantCulture, out var number) ? number : 0;
}
