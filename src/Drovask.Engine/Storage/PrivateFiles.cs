using MemoryPack;

namespace Drovask.Engine;

/// <summary>
/// The app's private folder, read and written in memory. A file is named by plain names joined with slashes, with or
/// without a leading one, so no name can lead out of the folder. No plain name is one that a desktop keeps for a device,
/// and no two files differ only by case, since a desktop's disk may not tell them apart.
/// </summary>
public static class PrivateFiles
{
    public const int LongestName = 120;

    private static readonly string[] Devices =
    [
        "CON",
        "PRN",
        "AUX",
        "NUL",
        .. Enumerable.Range(0, 10).SelectMany(port => new[] { $"COM{port}", $"LPT{port}" }),
    ];

    private static SaveStore Store => Runtime.Current.Saves;

    /// <summary>Every file's name, without a leading slash.</summary>
    public static IReadOnlyCollection<string> Names => Store.Data.Files.Keys;

    public static bool Exists(string name) => Read(name) is not null;

    /// <summary>The stored bytes, which must not be changed, or null when there is no such file.</summary>
    public static byte[]? Read(string name) => Store.Data.Files.GetValueOrDefault(Bare(name));

    /// <summary>Whether <see cref="Write"/> takes the name.</summary>
    public static bool CanWrite(string name) => IsPlainPath(name = Bare(name)) && CaseTwinOf(name) is null;

    /// <summary>Takes the array over.</summary>
    public static void Write(string name, byte[] bytes)
    {
        if (!IsPlainPath(name = Bare(name)))
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        if (CaseTwinOf(name) is { } twin)
            throw new ArgumentException($"\"{name}\" differs from \"{twin}\" only by case.", nameof(name));
        if (Read(name) is not { } stored || !stored.AsSpan().SequenceEqual(bytes))
            Store.Edit().Files[name] = bytes;
    }

    public static void Delete(string name) => Store.Edit().Files.Remove(Bare(name));

    public static void DeleteAll() => Store.Edit().Files.Clear();

    /// <summary>Stores a record whose type is marked <see cref="MemoryPackableAttribute"/>.</summary>
    public static void WriteRecord<T>(string name, T record) =>
        Write(name, Checksum.Append(MemoryPackSerializer.Serialize(record)));

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadRecord<T>(string name)
        where T : class
    {
        try
        {
            return Checksum.TryStrip(Read(name), out ReadOnlySpan<byte> body)
                ? MemoryPackSerializer.Deserialize<T>(body)
                : null;
        }
        catch (MemoryPackSerializationException)
        {
            return null;
        }
    }

    private static string? CaseTwinOf(string name) =>
        Store.Data.Files.Keys.FirstOrDefault(stored =>
            stored != name && string.Equals(stored, name, StringComparison.OrdinalIgnoreCase)
        );

    private static bool IsPlainPath(ReadOnlySpan<char> path)
    {
        foreach (Range name in path.Split('/'))
        {
            if (!IsPlainName(path[name]))
                return false;
        }
        return true;
    }

    private static bool IsPlainName(ReadOnlySpan<char> name)
    {
        foreach (char letter in name)
        {
            if (!char.IsAsciiLetterOrDigit(letter) && letter is not ('_' or '-' or '.'))
                return false;
        }
        return name is { Length: > 0 and <= LongestName } and not ['.', ..] and not [.., '.'] && !IsDevice(name);
    }

    /// <summary>A desktop opens the device, whatever the extension: "nul.txt" is "NUL".</summary>
    private static bool IsDevice(ReadOnlySpan<char> name)
    {
        int dot = name.IndexOf('.');
        ReadOnlySpan<char> stem = dot < 0 ? name : name[..dot];
        foreach (string device in Devices)
        {
            if (stem.Equals(device, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    private static string Bare(string name) => name.TrimStart('/');
}
