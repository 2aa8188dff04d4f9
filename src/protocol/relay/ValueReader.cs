/*
 * Walks a byte sequence front to back, one MessagePack value per call. Read goes through ReadAny,
 * which starts a new MessagePackReader on the unread bytes, lets ReadValue choose a decoder by the
 * next value's type, and moves _rest past it. ReadValue and ReadArray call each other for nested
 * arrays. Callers must ask for values in the order they were written.
 */
using System.Buffers;
using System.Buffers.Binary;
using MessagePack;

namespace Zorvane.Protocol;

/// <summary>
/// Decodes what a <see cref="ValueWriter"/> wrote. The bytes come from another player, so anything unexpected, a number
/// that is not finite included, is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class ValueReader(ReadOnlyMemory<byte> bytes)
{
    /// <summary>
    /// Arrays at depths 0 to 3 are read; one at depth 4 falls to ReadValue's last arm, which bounds
    /// the recursion.
    /// </summary>
    const int MaxDepth = 4;

    ReadOnlyMemory<byte> _rest = bytes;

    /// <summary>
    /// Nil matches no T, so it throws even for string; ReadAny returns it as null.
    /// </summary>
    public T Read<T>() => ReadAny() is T value ? value : throw new InvalidDataException($"Expected a {typeof(T).Name}.");

    public object? ReadAny()
    {
        try
        {
            var reader = new MessagePackReader(_rest);
            var value = ReadValue(ref reader, depth: 0);
            // Reached only on success, so a malformed value leaves _rest where it was.
            _rest = _rest[(int)reader.Consumed..];
            return value;
        }
        catch (Exception exception)
            when (exception is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException("A value is malformed.", exception);
        }
    }

    static object? ReadValue(ref MessagePackReader reader, int depth) => reader.NextMessagePackType switch
    {
        MessagePackType.Nil when reader.TryReadNil() => null,
        MessagePackType.Boolean => reader.ReadBoolean(),
        MessagePackType.Integer => reader.ReadInt32(),
        MessagePackType.Float => Finite(reader.ReadSingle()),
        MessagePackType.String => reader.ReadString(),
        MessagePackType.Extension => ReadVector(reader.ReadExtensionFormat()),
        MessagePackType.Array when depth < MaxDepth => ReadArray(ref reader, depth + 1),
        _ => throw new InvalidDataException("A value is of an unknown type."),
    };

    static object?[] ReadArray(ref MessagePackReader reader, int depth)
    {
        var items = new object?[reader.ReadArrayHeader()];
        for (var i = 0; i < items.Length; i++) items[i] = ReadValue(ref reader, depth);
        return items;
    }

    static Vector2 ReadVector(ExtensionResult extension)
    {
        if (extension is not { TypeCode: ValueWriter.VectorExtension, Data.Length: ValueWriter.VectorBytes })
            throw new InvalidDataException("A value is of an unknown type.");

        // The extension's data may span several segments, while BinaryPrimitives needs one
        // contiguous span.
        Span<byte> bytes = stackalloc byte[ValueWriter.VectorBytes];
        extension.Data.CopyTo(bytes);
        return new Vector2(
            Finite(BinaryPrimitives.ReadSingleLittleEndian(bytes)),
            Finite(BinaryPrimitives.ReadSingleLittleEndian(bytes[sizeof(float)..])));
    }

    /// <summary>
    /// ReadSingle narrows 64-bit floats, so 1e300 arrives here as infinity and is refused.
    /// </summary>
    static float Finite(float number) =>
        float.IsFinite(number) ? number : throw new InvalidDataException("A number is not finite.");
}
