using System.Buffers;
using System.IO.Enumeration;
using System.Text;

namespace SecondGear.Engine;

public static partial class DataFolder
{
    const int LongestNameBytes = 200;

    static readonly SearchValues<char> ForbiddenInNames = SearchValues.Create("/\\:*?\"<>|");

    public static bool Exists(string name)
    {
        if (PlainName(name) is not { } plain)
            return false;
        return Unsaved(plain) is { } change ? change.Content is not null : File.Exists(PathOf(plain));
    }

    /// <summary>The file's content, or null if there is no such file.</summary>
    public static byte[]? ReadBytes(string name)
    {
        if (PlainName(name) is not { } plain)
            return null;
        if (Unsaved(plain) is { } change)
            return change.Content?.ToArray();
        return PathOf(plain) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>The file as UTF-8 text, or null if there is no such file.</summary>
    public static string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Reads a save. One that <paramref name="parse"/> throws on is set aside, and its last good copy is tried.</summary>
    /// <returns>Null if there is no such file, or no readable version of it.</returns>
    public static T? Load<T>(string name, Func<string, T?> parse) where T : class
    {
        while (Exists(name))
        {
            try
            {
                return parse(ReadText(name)!) ?? throw new FormatException("It holds nothing.");
            }
            catch (Exception error)
            {
                SetAside(name, error.Message);
            }
        }
        return null;
    }

    /// <summary>Writes a save, as UTF-8 without a byte-order mark, and a spare copy to fall back on.</summary>
    public static void WriteText(string name, string text) => Change(name, Encoding.UTF8.GetBytes(text), keepsGoodCopy: true);

    /// <summary>Writes a file that can be made again, such as a picture, and so needs no spare copy.</summary>
    public static void WriteBytes(string name, ReadOnlySpan<byte> bytes) => Change(name, bytes.ToArray(), keepsGoodCopy: false);

    /// <summary>Deletes a file and its spare copy. A missing file is no error.</summary>
    public static void Delete(string name)
    {
        if (PlainName(name) is not null)
            Change(name, null, keepsGoodCopy: false);
    }

    /// <summary>The sorted names of the files that match a pattern such as "*.png". Extensions match exactly.</summary>
    public static List<string> List(string pattern = "*")
    {
        // Pending names are taken first, so that a commit that ends meanwhile hides nothing.
        var names = new HashSet<string>(frameChanges.Keys);
        names.UnionWith(committer?.AllPending().Select(change => change.Name) ?? []);
        if (Location is not null)
            names.UnionWith(new DirectoryInfo(Location).EnumerateFiles().Select(file => file.Name));
        return [.. names.Where(name => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false) && Exists(name))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Keeps an unreadable file under another name, reports it, and puts its last good copy in its place.</summary>
    /// <returns>Whether there was such a copy.</returns>
    public static bool SetAside(string name, string reason)
    {
        if (PlainName(name) is not { } plain || !Exists(plain))
            return false;
        string aside = Unsaved(plain) is { } change ? SetAsideUnsaved(change) : Journal!.SetAside(plain);
        bool isRestored = Exists(plain);
        string outcome = isRestored ? "its last good copy is used" : "there is no good copy of it";
        Report($"{plain} cannot be read ({reason}). It is kept as {aside}; {outcome}.");
        return isRestored;
    }

    /// <summary>Keeps the file as it is now under a name that nothing overwrites, before the game mends what it read from it.</summary>
    /// <returns>The name of the copy, or null if there is no such file.</returns>
    public static string? KeepCopy(string name, string reason)
    {
        if (PlainName(name) is not { } plain || ReadBytes(plain) is not { } content)
            return null;
        string aside = FreeAsideName(plain);
        frameChanges[aside] = new FileChange(aside, content);
        Report($"{plain} holds what the game cannot use ({reason}). It is kept as {aside}, and the game goes on with the rest.");
        return aside;
    }

    static string SetAsideUnsaved(FileChange change)
    {
        string aside = FreeAsideName(change.Name);
        frameChanges[aside] = new FileChange(aside, change.Content);
        Delete(change.Name);
        return aside;
    }

    static string FreeAsideName(string name) => Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(free => !Exists(free));

    static void Change(string name, byte[]? content, bool keepsGoodCopy)
    {
        if (PlainName(name) is not { } plain || plain == Store.FileName)
            throw new ArgumentException($"\"{name}\" is no name for a file of the data folder.", nameof(name));
        frameChanges[plain] = new FileChange(plain, content, keepsGoodCopy);
    }

    static FileChange? Unsaved(string name) => frameChanges.GetValueOrDefault(name) ?? committer?.Pending(name);

    static string? PathOf(string name) => Location is null ? null : Path.Combine(Location, name);

    /// <summary>The name without a leading slash, or null if it could mean anything but a visible file of the folder itself.</summary>
    static string? PlainName(string name)
    {
        string plain = name.StartsWith('/') ? name[1..] : name;
        bool isPlain = plain.Length > 0 && plain[0] != '.' && Encoding.UTF8.GetByteCount(plain) <= LongestNameBytes
            && !plain.AsSpan().ContainsAny(ForbiddenInNames) && !plain.AsSpan().ContainsAnyInRange('\0', '\u001f');
        return isPlain ? plain : null;
    }
}
