using System.Buffers;
using MessagePack;

namespace Zorvane.Protocol;

/// <summary>The relay's wire format: each WebSocket message is a batch of MessagePack messages, laid end to end.</summary>
public static class RelayProtocol
{
    public const int Version = 1;
    public const string Path = "relay";
    public const int MaxNameLength = 64;
    public const int MaxPlayersPerRoom = 32;
    public const int MaxPayloadBytes = 8 * 1024;
    public const int MaxRequestBatchBytes = 32 * 1024;
    public const int MaxNoticeBatchBytes = 1024 * 1024;

    static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    static readonly int ForwardedKey = typeof(Notice).GetCustomAttributes(typeof(UnionAttribute), inherit: false)
        .Cast<UnionAttribute>()
        .Single(union => union.SubType == typeof(Notice.Forwarded))
        .Key;

    [ThreadStatic]
    static ArrayBufferWriter<byte>? t_encoding;

    public static bool IsName(string? text) => text is { Length: > 0 and <= MaxNameLength };

    public static byte[] Encode(Request request) => MessagePackSerializer.Serialize(request, Options);

    public static byte[] Encode(Notice notice) => MessagePackSerializer.Serialize(notice, Options);

    /// <summary>
    /// Encodes <see cref="Notice.Forwarded"/> as <see cref="Encode(Notice)"/> does, straight from the payload that it relays,
    /// which is copied once, into the notice.
    /// </summary>
    public static byte[] EncodeForwarded(int sender, bool fromMaster, TrafficKind kind, int viewId, ReadOnlySpan<byte> payload)
    {
        var buffer = t_encoding ??= new ArrayBufferWriter<byte>(MaxPayloadBytes + 64);
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(2);
        writer.Write(ForwardedKey);
        writer.WriteArrayHeader(5);
        writer.Write(sender);
        writer.Write(fromMaster);
        writer.Write((byte)kind);
        writer.Write(viewId);
        writer.Write(payload);
        writer.Flush();
        var notice = buffer.WrittenSpan.ToArray();
        buffer.ResetWrittenCount();
        return notice;
    }

    /// <summary>Takes the first message off a batch.</summary>
    /// <exception cref="InvalidDataException">The message is truncated or of an unknown kind.</exception>
    public static T Decode<T>(ref ReadOnlyMemory<byte> batch) where T : class
    {
        try
        {
            var reader = new MessagePackReader(batch);
            var message = MessagePackSerializer.Deserialize<T?>(ref reader, Options);
            batch = batch[(int)reader.Consumed..];
            return message ?? throw new InvalidDataException("The message is of an unknown kind.");
        }
        catch (MessagePackSerializationException exception)
        {
            throw new InvalidDataException("The message is malformed.", exception);
        }
    }
}
