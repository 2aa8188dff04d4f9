using System.Buffers;
using MessagePack;
using MessagePack.Formatters;

namespace Zorvane.Protocol;

/// <summary>
/// Reads binary data as a slice of what is being decoded instead of a copy, for bytes that are passed on at once: the relay
/// reads every byte of game traffic that it relays, and a copy of each would be most of what it allocates.
/// </summary>
public sealed class SliceFormatter : IMessagePackFormatter<ReadOnlyMemory<byte>?>
{
    public void Serialize(ref MessagePackWriter writer, ReadOnlyMemory<byte>? value, MessagePackSerializerOptions options)
    {
        if (value is { } bytes) writer.Write(bytes.Span);
        else writer.WriteNil();
    }

    // Spelled out: a switch expression would give its null arm the memory's type, and with it an empty slice, not none.
    public ReadOnlyMemory<byte>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.ReadBytes() is not { } bytes) return null;
        return bytes.IsSingleSegment ? bytes.First : bytes.ToArray();
    }
}
