/*
 * Appends MessagePack values to one growing buffer, with nothing between them, in the order in
 * which ValueReader must read them back. Encode sends each value through WriteAny, which picks a
 * Write overload by runtime type, and WriteArray calls WriteAny again for its items. Every method
 * flushes its own short-lived MessagePackWriter before anything else touches the buffer, which
 * keeps the bytes in order.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using MessagePack;

namespace Zorvane.Protocol;

/// <summary>Encodes the values that clients exchange: null, booleans, integers, floats, texts, vectors and arrays.</summary>
public sealed class ValueWriter
{
    /// <summary>
    /// ValueReader checks both constants, so changing either changes the wire format.
    /// </summary>
    internal const sbyte VectorExtension = 1;
    internal const int VectorBytes = 2 * sizeof(float);

    readonly ArrayBufferWriter<byte> _buffer = new();

    /// <summary>
    /// A view into the buffer, not a copy: use it before the next write or Clear. Encode copies it
    /// for that reason.
    /// </summary>
    public ReadOnlySpan<byte> Written => _buffer.WrittenSpan;

    /// <summary>Encodes values one after the other. Enumerations travel as their numbers.</summary>
    public static byte[] Encode(params ReadOnlySpan<object?> values)
    {
        var writer = new ValueWriter();
        foreach (var value in values) writer.WriteAny(value);
        return writer.Written.ToArray();
    }

    /// <summary>
    /// Keeps the allocated memory, so one writer can serve many messages.
    /// </summary>
    public void Clear() => _buffer.ResetWrittenCount();

    public void Write(int value)
    {
        var writer = new MessagePackWriter(_buffer);
        writer.Write(value);
        writer.Flush();
    }

    public void Write(float value)
    {
        var writer = new MessagePackWriter(_buffer);
        writer.Write(value);
        writer.Flush();
    }

    public void Write(string? value)
    {
        var writer = new MessagePackWriter(_buffer);
        writer.Write(value);
        writer.Flush();
    }

    public void Write(Vector2 value)
    {
        Span<byte> bytes = stackalloc byte[VectorBytes];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, value.X);
        BinaryPrimitives.WriteSingleLittleEndian(bytes[sizeof(float)..], value.Y);

        var writer = new MessagePackWriter(_buffer);
        writer.WriteExtensionFormatHeader(new ExtensionHeader(VectorExtension, VectorBytes));
        // The header must reach the buffer before the raw bytes do. A vector takes 10 bytes: 2 of
        // header, 4 for X and 4 for Y.
        writer.Flush();
        _buffer.Write(bytes);
    }

    void WriteAny(object? value)
    {
        // A boxed enumeration does not match the int case, and Convert.ToInt32 throws an
        // OverflowException when its number does not fit an int. Array covariance lets a string[]
        // match object?[], but an int[] ends in the default case.
        switch (value)
        {
            case null: _buffer.Write([MessagePackCode.Nil]); break;
            case bool flag: _buffer.Write([flag ? MessagePackCode.True : MessagePackCode.False]); break;
            case int number: Write(number); break;
            case Enum member: Write(Convert.ToInt32(member, CultureInfo.InvariantCulture)); break;
            case float number: Write(number); break;
            case string text: Write(text); break;
            case Vector2 vector: Write(vector); break;
            case object?[] items: WriteArray(items); break;
            default: throw new ArgumentException($"A {value.GetType().Name} cannot be sent to other players.", nameof(value));
        }
    }

    void WriteArray(object?[] items)
    {
        var writer = new MessagePackWriter(_buffer);
        writer.WriteArrayHeader(items.Length);
        writer.Flush();
        foreach (var item in items) WriteAny(item);
    }
}
