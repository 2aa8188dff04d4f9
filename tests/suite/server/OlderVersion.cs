using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;
using Zorvane.Server;

namespace Zorvane.Tests;

/// <summary>
/// Databases as the game's previous version left them: made by the real server, then taken back to its first tables, so
/// that bringing one in has to bring it up to date too.
/// </summary>
static class OlderVersion
{
    public const string FirstTables = "20261226180754_CreateTables";

    /// <summary>A user other than the one that runs the tests, who owns nothing of theirs.</summary>
    public const int AnotherUser = 65534;

    /// <summary>Copies the database of a running server, as it stands, into a file of the older version.</summary>
    public static void Save(string serverFolder, string file)
    {
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(serverFolder, DatabaseFile.FileName)};Mode=ReadWrite"))
        {
            connection.Open();
            using var copy = connection.CreateCommand();
            copy.CommandText = $"VACUUM INTO '{file}'";
            copy.ExecuteNonQuery();
            SqliteConnection.ClearPool(connection);
        }

        var options = new DbContextOptionsBuilder<ServerDatabase>().UseSqlite($"Data Source={file};Pooling=false").Options;
        using var older = new ServerDatabase(options);
        older.GetService<IMigrator>().Migrate(FirstTables);
    }

    /// <summary>Runs a statement on a database, as a program that is not the server could.</summary>
    public static void Change(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>The names and contents of the files in a folder, to tell whether anything there changed.</summary>
    public static string Fingerprint(string folder) => string.Join('\n', Directory.GetFiles(folder).Order(StringComparer.Ordinal)
        .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));

    /// <summary>The files that this process holds open.</summary>
    public static List<string> OpenFiles() => [.. new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
        .Select(descriptor => descriptor.LinkTarget).OfType<string>()];

    /// <summary>Hands the file, not what a link leads to, to <see cref="AnotherUser"/>; only the superuser may.</summary>
    public static void GiveAway(string path)
    {
        using var chown = Process.Start("chown", ["-h", $"{AnotherUser}:{AnotherUser}", path]);
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }

    public static bool MayGiveAway => !OperatingSystem.IsWindows() && UnixFileStatus.ProcessUser == 0;
}
