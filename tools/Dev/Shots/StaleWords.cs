namespace LanternRoad.Dev.Shots;

/// <summary>Finds the words that a screen still shows in its old language after the player has chosen another.</summary>
public sealed class StaleWords
{
    private readonly List<string> _pieces;

    private StaleWords(Language from, Language to)
    {
        var rows = TableManager.String.Rows;
        var fresh = string.Join('\n', rows.Select(row => GameUtil.GetDes(row.Index, row, to)));
        _pieces = rows
            .Where(row => GameUtil.GetDes(row.Index, row, from) != GameUtil.GetDes(row.Index, row, to))
            .SelectMany(row => GameUtil.Placeholders.Split(System.Text.RegularExpressions.Regex.Replace(GameUtil.GetDes(row.Index, row, from), "<[^>]*>", "\n")).SelectMany(part => part.Split('\n')))
            .Select(piece => piece.Trim())
            .Where(piece => TextCarrier.IsWord(piece) && !fresh.Contains(piece, StringComparison.Ordinal))
            .Distinct()
            .OrderByDescending(piece => piece.Length)
            .ToList();
    }

    private static bool Holds(string text, string piece)
    {
        for (var at = text.IndexOf(piece, StringComparison.Ordinal); at >= 0; at = text.IndexOf(piece, at + 1, StringComparison.Ordinal))
        {
            if (TextCarrier.StandsAlone(text, at, piece.Length))
                return true;
        }

        return false;
    }

    /// <summary>The language to change to from a language.</summary>
    public static Language OtherThan(Language language) => language == Language.En ? Language.DE : Language.En;

    /// <summary>Changes the game's language and lists each text on screen that still holds words of the old one.</summary>
    public static IEnumerable<string> AfterChanging(GameHarness game)
    {
        var from = UserData.Instance.UserSettingData.UserLanguage;
        var to = OtherThan(from);
        var words = new StaleWords(from, to);
        UserData.Instance.UserSettingData.SetLanguage(to);
        game.Step();
        return ScreenAudit.SeenTexts(game.Runtime.Root)
            .Select(label => (label, piece: words._pieces.FirstOrDefault(piece => Holds(label.PlainText, piece))))
            .Where(found => found.piece is not null)
            .Select(found => $"\"{found.label.Text}\" stays in {from} after a change to {to}");
    }
}
