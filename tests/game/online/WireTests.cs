/*
 * Pins down the bytes that the online client sends and accepts. Requests are built by the
 * NetWriter, as a signed text query or as a binary frame, and compared with bytes written out
 * here. Replies go to the NetReader, either through pushNetStream, which parses the head or the
 * JSON, or straight into its buffer with SetBuffer. The host collects the log, which several tests
 * count or compare.
 */
using System.Text;
using CsCheck;

namespace Game.Tests.Online;

public sealed class WireTests : IDisposable
{
    private readonly BareHost host = new();
    private readonly NetWriter writer = NetWriter.GetNetWriter(1);
    private readonly NetReader reader = new(new DefaultHeadFormater());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Escaping_touches_exactly_the_agreed_bytes() => Assert.Equal(
        "%1f+%21%22%23%24%25%26%27()*%2b%2c-.%2f09%3a%3b%3c%3d%3e%3f%40AZ%5b%5c%5d%5e_%60az%7b%7c%7d~%7f%e5%a1%94",
        NetWriter.url_encode("\u001f !\"#$%&'()*+,-./09:;<=>?@AZ[\\]^_`az{|}~\u007f塔"));

    /// <summary>
    /// The value a b&amp;é becomes a+b%26%c3%a9 in the first round, and the second escapes that
    /// again, so + ends as %2b and %26 as %2526. The sign joins before the second round, hence its
    /// own %26 and %3d.
    /// </summary>
    [Fact]
    public void A_text_is_escaped_twice_and_signed_in_between()
    {
        writer.SetUrl("http://server");
        writer.resetData();
        Assert.Equal(
            "d=MsgId%3d2%26Sid%3d%26Uid%3d0%26St%3d%26actionId%3d17002%26Pid%3da%2bb%2526%25c3%25a9"
                + "%26sign%3d73ccd53d3396ec4719cf835a6b84cb64",
            Encoding.ASCII.GetString(new Action17002().Send(1, new() { ["PID"] = "a b&é" })));
    }

    [Fact]
    public void The_session_the_key_and_raw_parts_shape_a_request()
    {
        writer.SetUrl("http://server", ResponseContentType.Json, isGet: false);
        writer.setSessionID("s");
        writer.SetMd5Key("salt");
        writer.writeFloat("f", 1.5f);
        // A null string drops its field from the query, while an empty one stays as e=.
        writer.writeString("absent", null);
        writer.writeString("e", "");
        Assert.Equal("MsgId=2&Sid=s&Uid=0&St=&f=1.5&e=&sign=ec4f621fe4e44826f123cf770d438d41", Encoding.ASCII.GetString(writer.PostData()));

        writer.SetUrl("host:1");
        writer.SetHeadBuffer([7, 8]);
        writer.SetBodyData([9]);
        Assert.Equal([7, 0, 0, 0, 2, 0, 0, 0, 7, 8, 9], writer.PostData());
    }

    [Fact]
    public void The_json_form_works_and_logs_no_password()
    {
        writer.SetUrl("http://server", ResponseContentType.Json, isGet: false);
        writer.writeString("Pwd", "hunter2");
        Assert.Contains("&Pwd=hunter2&", Encoding.UTF8.GetString(writer.PostData()));

        Assert.True(PushJson("""{"StateCode":5,"StateDescription":"fine","Data":{"_password":"hunter2"}}"""));
        Assert.Equal((5, "fine", "hunter2"),
            (reader.StatusCode, reader.Description, reader.readValue<Dictionary<string, string>>()!["_password"]));
        Assert.False(PushJson("""{"Data":[thunter2]}"""));
        Assert.False(PushJson("null"));

        Assert.Equal((1, 3, 0), (host.Logged("request param:"), host.Logged("response json:"), host.Logged("hunter2")));
    }

    /// <summary>
    /// The first number is the size of the head, itself included: six 4-byte numbers make 24, hex
    /// 18. The fourth and sixth are text lengths, where 0 and -1 both mean no text, and one that
    /// runs past the end fails the parse.
    /// </summary>
    [Theory]
    [InlineData("18000000 05000000 09000000 00000000 6a420000 00000000", true)]
    [InlineData("18000000 05000000 09000000 ffffffff 6a420000 ffffffff", true)]
    [InlineData("19000000 05000000 09000000 00000000 6a420000 00000000", false)]
    [InlineData("18000000 05000000 09000000 ffffff7f 6a420000 00000000", false)]
    [InlineData("18000000 05000000 09000000 00000000 6a420000 01000000", false)]
    [InlineData("04000000", false)]
    [InlineData("", false)]
    public void A_head_parses_only_when_its_lengths_are_true(string hex, bool parses)
    {
        Assert.Equal(parses, reader.pushNetStream(Bytes(hex), NetworkType.Http, ResponseContentType.Stream));
        Assert.Equal(parses ? (5, 9, 17002) : (10000, 0, 0), (reader.StatusCode, reader.RmId, reader.ActionId));
    }

    [Fact]
    public void Values_are_read_little_endian()
    {
        reader.SetBuffer(Bytes("fe fe feff feff feffffff 0000c03f 000000000000f83f feffffffffffffff feffffffffffffff 3c00000000000000"
            + "03000000e5a194 020000000102 000000026869 07"));
        // The initialiser runs from left to right, so these calls must keep the order of the bytes
        // above. The date counts seconds from 1970: 3c is 60, one minute past midnight.
        object?[] read =
        [
            reader.getByte(), reader.getSByte(), reader.getShort(), reader.getUShort(), reader.getUInt(), reader.getFloat(),
            reader.getDouble(), reader.getULong(), reader.getLong(), reader.getDateTime(), reader.readString(), reader.readBytes(),
            reader.ReadReverseString(), reader.getRecordNumber(),
        ];
        Assert.Equal([(byte)254, (sbyte)-2, (short)-2, (ushort)65534, uint.MaxValue - 1, 1.5f, 1.5, ulong.MaxValue - 1, -2L,
            new DateTime(1970, 1, 1, 0, 1, 0), "塔", new byte[] { 1, 2 }, "hi", (byte)7], read);
        Assert.Empty(host.LogLines);
    }

    [Fact]
    public void Records_nest_skip_what_is_unread_and_stop_an_overrun()
    {
        // Record lengths include their own 4 bytes. The outer 21 ends after 05, and holds records
        // of 6, 4 and 5 bytes and two loose bytes; 2a and 01 lie outside it.
        reader.SetBuffer(Bytes("15000000 06000000 0102 04000000 05000000 03 0405 2a 01"));
        Assert.True(reader.recordBegin());
        Assert.True(reader.recordBegin());
        Assert.Equal(1, reader.getByte());
        reader.recordEnd();
        // A length of 4 leaves no content, so the answer is false, yet recordEnd must still follow
        // to reach the next record.
        Assert.False(reader.recordBegin());
        reader.recordEnd();
        Assert.True(reader.recordBegin());
        Assert.Equal(0, reader.getShort());
        reader.recordEnd();
        Assert.Equal(4, reader.getByte());
        reader.recordEnd();
        // Closing the outer record has skipped the unread 05. The failed getInt consumes nothing,
        // so the next getByte still finds 01.
        Assert.Equal((42, 0, 1, 0), (reader.getByte(), reader.getInt(), reader.getByte(), reader.getByte()));
        Assert.Equal([" Failed: 记录长度越界 NetReader: getShort", " Failed: 长度越界 NetReader: getInt0", " Failed: 长度越界  NetReader: getBYTE "],
            host.LogLines.Select(line => line.Message));
    }

    [Fact]
    public void A_short_body_still_decodes_and_a_negative_length_does_not()
    {
        var action = new Action17005();
        // The body ends after two strings, and the value missing behind them reads as 0.
        reader.SetBuffer(Bytes("0100000070 0100000071"));
        Assert.True(action.TryDecodePackage(reader));
        Assert.Equal(["p", "q", 0], action.GetResponseData()!.ToArray().Select(pair => pair.Value));
        reader.SetBuffer(Bytes("ffffffff"));
        Assert.False(action.TryDecodePackage(reader));
    }

    /// <summary>
    /// The leading length is true, so the parser gets past that check to the random fields. At most
    /// 40 bytes plus 4 make 44, which fits the one byte it is cast to.
    /// </summary>
    [Fact]
    public void Random_bytes_never_throw_from_the_head_parser() => Gen.Byte[0, 3].Array[0, 40].Sample(
        bytes => { _ = new DefaultHeadFormater().TryParse([(byte)(bytes.Length + 4), 0, 0, 0, .. bytes], out _, out _); });

    [Fact]
    public void A_callback_that_throws_is_logged_and_swallowed()
    {
        var action = ActionFactory.Create(24124)!;
        action.Callback += (_, _) => throw new InvalidOperationException();
        action.OnCallback(new());
        Assert.Equal(1, host.Logged("Action 24124 callback process error:"));
    }

    [Fact]
    public void Bag_names_ignore_case_on_a_turkish_machine_too()
    {
        using var culture = new MachineCulture("tr-TR");
        var bag = new ActionParam { ["DeviceID"] = "old", ["deviceid"] = "new" };
        Assert.Equal(("new", 1), (bag["DEVICEID"], bag.ToArray().Length));
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private bool PushJson(string json) => reader.pushNetStream(Encoding.UTF8.GetBytes(json), NetworkType.Http, ResponseContentType.Json);
}
