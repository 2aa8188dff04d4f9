using System.Buffers.Binary;

namespace Zorvane.Server;

/// <summary>
/// Follows the frames of one direction of a WebSocket as its bytes pass, without changing them: where each frame ends,
/// which one closes the socket, and what each pong of eight bytes carries.
/// </summary>
sealed class FrameScanner
{
    const int CloseOpcode = 0x8;
    const int PongOpcode = 0xA;
    const int PongBytes = sizeof(ulong);

    readonly byte[] _header = new byte[14];
    readonly byte[] _pong = new byte[PongBytes];
    int _headerBytes;
    long _payloadBytes;
    long _payloadLeft;
    int _opcode;

    /// <summary>Whether the bytes so far end where a frame ends, so that another frame may follow.</summary>
    public bool IsBetweenFrames => _headerBytes == 0 && _payloadLeft == 0;

    /// <summary>Whether a frame that closes the socket has passed.</summary>
    public bool HasClosed { get; private set; }

    /// <param name="pong">Given the payload of each pong of eight bytes.</param>
    public void Scan(ReadOnlySpan<byte> bytes, Action<ulong>? pong = null)
    {
        while (!bytes.IsEmpty)
        {
            if (_payloadLeft > 0)
            {
                var taken = (int)Math.Min(_payloadLeft, bytes.Length);
                if (_opcode == PongOpcode && _payloadBytes == PongBytes) Unmask(bytes[..taken]);
                bytes = bytes[taken..];
                _payloadLeft -= taken;
                if (_payloadLeft == 0) End(pong);
                continue;
            }

            _header[_headerBytes++] = bytes[0];
            bytes = bytes[1..];
            if (_headerBytes >= 2 && _headerBytes == HeaderLength) Begin(pong);
        }
    }

    int LengthBytes => (_header[1] & 0x7F) switch { 126 => 2, 127 => 8, _ => 0 };

    int MaskBytes => (_header[1] & 0x80) == 0 ? 0 : 4;

    int HeaderLength => 2 + LengthBytes + MaskBytes;

    void Begin(Action<ulong>? pong)
    {
        _opcode = _header[0] & 0x0F;
        var lengths = _header.AsSpan(2);
        _payloadBytes = LengthBytes switch
        {
            2 => BinaryPrimitives.ReadUInt16BigEndian(lengths),
            8 => (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(lengths), long.MaxValue),
            _ => _header[1] & 0x7F,
        };
        (_payloadLeft, _headerBytes) = (_payloadBytes, 0);
        if (_payloadLeft == 0) End(pong);
    }

    void Unmask(ReadOnlySpan<byte> bytes)
    {
        var offset = (int)(_payloadBytes - _payloadLeft);
        var mask = _header.AsSpan(2 + LengthBytes, MaskBytes);
        for (var i = 0; i < bytes.Length; i++)
            _pong[offset + i] = mask.IsEmpty ? bytes[i] : (byte)(bytes[i] ^ mask[(offset + i) % 4]);
    }

    void End(Action<ulong>? pong)
    {
        if (_opcode == CloseOpcode) HasClosed = true;
        if (_opcode == PongOpcode && _payloadBytes == PongBytes) pong?.Invoke(BinaryPrimitives.ReadUInt64BigEndian(_pong));
    }
}
