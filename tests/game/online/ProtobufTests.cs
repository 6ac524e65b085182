/*
 * Tests how ProtoObject values are written and read, plain or in a gzip envelope. Round trips
 * cover each supported kind of value, the length at which an envelope is used, files and data
 * contract serialisation. Enveloped builds envelopes by hand, so that nesting and unpacked size
 * can be driven just past their limits.
 */
using System.Runtime.Serialization;
using Brindle.Framework.Common.Serialization;
using Game.DevServer;

namespace Game.Tests.Online;

public sealed class ProtobufTests
{
    [Fact]
    public void Every_kind_of_value_survives_and_replaces_the_one_before()
    {
        var box = new ProtoObject();
        object?[] values =
        [
            null, (byte)0, false, (short)-3, 0, 1L << 40, 1.5f, 2.25m, 0.1, 'x', new DateTime(2030, 5, 6),
            new byte[] { 1 }, new[] { 'a' }, "",
        ];
        // One box is reused for all values, so anything left from the previous value would show in
        // the next round trip.
        foreach (var value in values)
        {
            box.Value = value;
            Assert.Equal(value, ProtoBufUtils.ProtobufDeserialize<ProtoObject>(ProtoBufUtils.ProtobufSerialize(box))!.Value);
        }
        // An enum value is kept as its number, so Reward reads back as 3 and not as an AdPlayType.
        Assert.Equal(3, new ProtoObject(AdPlayType.Reward).Value);
        Assert.Equal("Unexpected Type:UInt32 for value:7", Assert.Throws<NotImplementedException>(() => box.Value = 7u).Message);
    }

    [Theory]
    [InlineData(10240, false)]
    [InlineData(10241, true)]
    public void Only_a_long_encoding_goes_into_an_envelope(int length, bool enveloped)
    {
        // The encoding adds three bytes to a text of this size: one for the field and two for its
        // length. The parameter is thus the encoded length, and 10240 is the last one that stays
        // plain.
        var box = new ProtoObject(new string('x', length - 3));
        var bytes = ProtoBufUtils.Serialize(box, autoUseGzip: true);
        Assert.Equal((length, enveloped), (ProtoBufUtils.Serialize(box, autoUseGzip: false).Length, ProtoBufUtils.IsCompressed(bytes)));
        Assert.Equal(box.Value, ProtoBufUtils.Deserialize<ProtoObject>(bytes)!.Value);
    }

    [Fact]
    public void Envelopes_unpack_in_turn_but_only_so_deep_and_so_large()
    {
        var data = ProtoBufUtils.ProtobufSerialize(new ProtoObject(7));
        // Wraps the data as often as is allowed, which must still read back. The loop below adds
        // one envelope more, and separately tries a single envelope whose content is one byte too
        // large.
        for (var i = 0; i < ProtoBufUtils.MostEnvelopes; i++)
            data = Enveloped(data);
        Assert.Equal(7, ProtoBufUtils.Deserialize<ProtoObject>(data)!.Value);

        foreach (var hostile in new[] { Enveloped(data), Enveloped(new byte[ProtoBufUtils.MostUnpackedBytes + 1]) })
        {
            var error = Assert.Throws<SerializationException>(() => ProtoBufUtils.Deserialize<ProtoObject>(hostile));
            Assert.Equal("ProtoBuf deserialize type:ProtoObject error", error.Message);
            // The caller sees one general error for both cases, with the broken limit kept as its
            // inner exception.
            Assert.IsType<InvalidDataException>(error.InnerException);
        }
    }

    [Fact]
    public void A_value_survives_a_file_and_serialisation_data()
    {
        using var folder = new TempFolder();
        var path = folder["value.bin"];
        ProtoBufUtils.Serialize(new ProtoObject("kept"), path);
        var loaded = ProtoBufUtils.Deserialize(path, typeof(ProtoObject));

        // The byte array type is declared because the data contract serializer has to be told of
        // types that it meets only at run time.
        var serializer = new DataContractSerializer(typeof(ProtoObject), [typeof(byte[])]);
        using var stream = new MemoryStream();
        serializer.WriteObject(stream, loaded);
        stream.Position = 0;
        Assert.Equal("kept", $"{serializer.ReadObject(stream)}");
    }

    /// <summary>
    /// An envelope is four bytes followed by gzip data; with all four zero it is still accepted.
    /// </summary>
    private static byte[] Enveloped(byte[] data) => [0, 0, 0, 0, .. Reply.Gzipped(data)];
}
