using LanternRoad.Server.Accounts;

namespace LanternRoad.Desktop;

/// <summary>A reason the game cannot run here, worded as the one line that the console is shown.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    /// <summary>The player has been told already.</summary>
    public bool IsTold { get; init; }

    /// <summary>The same reason in the texts' words, with <see cref="Place"/> for its {0}; null where it has none.</summary>
    public int? TextId { get; init; }

    public string Place { get; init; } = "";

    /// <summary>A file of the built content in <paramref name="contentDir"/> that cannot be read, named in the player's language.</summary>
    public static CannotStartException Of(DamagedContentException damage, string contentDir)
    {
        var file = Path.Combine(contentDir, damage.File);
        return new CannotStartException($"The game's file {file} is damaged ({Cleaned(damage.Message)}). Build or install the game again.")
        {
            TextId = Texts.RefusedContent,
            Place = file,
        };
    }

    /// <summary>A fault of the disk or the store at <paramref name="place"/>, told in the player's language in the window.</summary>
    public static CannotStartException Of(StoreFault fault, string place, string message) => new(message)
    {
        TextId = fault switch
        {
            StoreFault.Damaged => Texts.RefusedDamaged,
            StoreFault.Foreign => Texts.RefusedForeign,
            StoreFault.InUse => Texts.RefusedServerInUse,
            StoreFault.ReadOnly => Texts.RefusedReadOnly,
            StoreFault.DiskFull => Texts.RefusedDiskFull,
            StoreFault.ReadFault => Texts.RefusedReadFault,
            StoreFault.NotAFile => Texts.RefusedNotAFile,
            StoreFault.Link => Texts.RefusedLink,
            _ => Texts.RefusedWriteFault,
        },
        Place = place,
    };

    /// <summary>Words that may quote a damaged file, which can hold anything, made fit for the one line: printable, and short.</summary>
    internal static string Cleaned(string reason)
    {
        const int Longest = 120;
        var words = new string([.. reason.TrimEnd('.').Select(letter => char.IsControl(letter) || char.IsSurrogate(letter) || letter == '\uFFFD' ? '?' : letter)]);
        return words.Length <= Longest ? words : words[..Longest] + "...";
    }

    /// <summary>A file that the game will not open, named in the player's language in the window.</summary>
    public static CannotStartException Of(RefusedFileException file, string message) => new(message)
    {
        TextId = file.IsTooLarge ? Texts.RefusedTooLarge : Texts.RefusedNotAFile,
        Place = file.Path,
    };
}
