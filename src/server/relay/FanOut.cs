namespace Zorvane.Server;

/// <summary>
/// Counts the bytes that the server queues for its clients on each thread. A request is carried out on one thread from
/// start to end, so what the count grows by meanwhile is what that request made the server send, to everybody.
/// </summary>
static class FanOut
{
    /// <summary>A request may make the server send this many times its cost; beyond, it costs what it sends divided by this.</summary>
    public const int MostPerByte = 10;

    [ThreadStatic]
    static long t_bytes;

    public static long Bytes => t_bytes;

    public static void Count(int bytes) => t_bytes += bytes;
}
