namespace Zorvane.Server;

/// <summary>
/// An older database whose accounts came in, known by the digest of its files, and written in the transaction that brought
/// them: that database is never brought in again, and a folder of it that still has its name was cut short between the
/// commit and the rename.
/// </summary>
sealed class ImportedFolder
{
    public required string Digest { get; init; }

    public required string Folder { get; init; }

    public DateTime Imported { get; init; }
}
