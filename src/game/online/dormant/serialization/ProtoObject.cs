/*
 * Carries one value in the member that matches its type, so that a receiver gets it back without
 * being told the type. Assigning Value fills that member and clears the rest, and reading it
 * returns the member that is set. For runtime serialization the whole object is stored as a single
 * protobuf byte array, written and read with the model of ProtoBufUtils.
 */
using System.Runtime.Serialization;
using ProtoBuf;

namespace Brindle.Framework.Common.Serialization;

/// <summary>A value of any simple kind, in a form that protobuf can carry.</summary>
[Serializable, ProtoContract]
public sealed class ProtoObject : ISerializable
{
    private const string DataName = "proto";

    /// <summary>
    /// The numbers identify the members in the encoding, so changing or reusing one makes existing
    /// data unreadable. Unset members are null and are left out.
    /// </summary>
    [ProtoMember(1)] private byte? _byteValue;
    [ProtoMember(2)] private bool? _boolValue;
    [ProtoMember(3)] private short? _shortValue;
    [ProtoMember(4)] private int? _intValue;
    [ProtoMember(5)] private long? _longValue;
    [ProtoMember(6)] private float? _floatValue;
    [ProtoMember(7)] private decimal? _decimalValue;
    [ProtoMember(8)] private double? _doubleValue;
    [ProtoMember(9)] private char? _charValue;
    [ProtoMember(10)] private string? _stringValue;
    [ProtoMember(11)] private DateTime? _dateTimeValue;
    [ProtoMember(12)] private byte[]? _binaryValue;
    [ProtoMember(13)] private char[]? _charsValue;
    [ProtoMember(14)] private bool? _isnullValue;

    /// <summary>
    /// protobuf-net needs this constructor to create an object before filling it.
    /// </summary>
    public ProtoObject() { }

    public ProtoObject(object? value) => Value = value;

    public ProtoObject(SerializationInfo info, StreamingContext context)
    {
        // Reads straight into this new object, whose members are all still null. An entry missing
        // from info makes GetValue throw.
        if (info.GetValue(DataName, typeof(byte[])) is byte[] encoding)
            ProtoBufUtils.typeModel.Deserialize(new MemoryStream(encoding), this);
    }

    public object? Value
    {
        // The cast to object on the last member gives the chain a common type; each earlier value
        // is boxed as its own type, so a short comes back as a short.
        get => _isnullValue == true
            ? null
            : _byteValue ?? _boolValue ?? _shortValue ?? _intValue ?? _longValue ?? _floatValue ?? _decimalValue ?? _doubleValue
                ?? _charValue ?? _dateTimeValue ?? _binaryValue ?? _charsValue ?? (object?)_stringValue;
        set
        {
            // Checked before anything is written, so a refused value, a uint for instance, leaves
            // the earlier one in place.
            if (value is not (null or byte or bool or short or int or long or float or decimal or double or char or string or DateTime
                or Enum or byte[] or char[]))
            {
                throw new NotImplementedException($"Unexpected Type:{value.GetType().Name} for value:{value}");
            }
            // Every member is written, so that an earlier value cannot hide this one.
            _isnullValue = value is null ? true : null;
            // An enum is kept as its number and comes back as an int: DayOfWeek.Friday returns 5.
            // A number beyond the range of int throws an OverflowException.
            _intValue = value is Enum ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : value as int?;
            (_byteValue, _boolValue, _shortValue, _longValue) = (value as byte?, value as bool?, value as short?, value as long?);
            (_floatValue, _decimalValue, _doubleValue) = (value as float?, value as decimal?, value as double?);
            (_charValue, _stringValue, _dateTimeValue) = (value as char?, value as string, value as DateTime?);
            (_binaryValue, _charsValue) = (value as byte[], value as char[]);
        }
    }

    /// <summary>
    /// Written without an envelope because the constructor hands the bytes directly to the model,
    /// which does not open one.
    /// </summary>
    public void GetObjectData(SerializationInfo info, StreamingContext context) =>
        info.AddValue(DataName, ProtoBufUtils.Serialize(this, autoUseGzip: false));

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" everywhere; null gives an empty text, and an array
    /// gives its type name.
    /// </summary>
    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}
