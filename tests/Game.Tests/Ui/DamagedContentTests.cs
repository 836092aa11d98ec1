/*
 * Damages copies of one picture page and one sound clip in a temporary folder, then uses them in a
 * running game. Both uses are made twice, and the notice window must name each file once, in the
 * order they were met. After a tap clears the notice, the game must run on.
 */
using System.Buffers.Binary;

namespace LanternRoad.Game.Tests.Ui;

/// <summary>Pictures and clips, which are read only when first needed, found damaged while the game plays.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-content-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Damages => ["random bytes", "cut short", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_picture_page_and_clip_are_named_in_the_window_once_each_and_the_game_goes_on_without_them(string damage)
    {
        // The game starts from the undamaged content; only the copies made afterwards are spoiled.
        using var game = GameHarness.BootToLobby();
        Spoil("sheets/art-kit.0.png", damage);
        var clip = Spoil("Sounds/SFX/mine 1.wav", damage);
        var channel = new SoundChannel();

        // A PNG holds its width and height as big-endian integers at bytes 16 to 23. They are read
        // from the good file, since a damaged copy may have no header left.
        var header = File.ReadAllBytes(Path.Combine(GameHarness.ContentDir, "sheets/art-kit.0.png")).AsSpan(16, 8);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        // The second pass meets the same damage again and must add no line to the notice.
        for (var time = 0; time < 2; time++)
        {
            Texture.FromContent(_folder, "sheets/art-kit.0.png", width, height).ReadPixels();
            channel.PlayOnce(new SoundClip(clip));
            game.Run(0.5f);
        }

        var notice = SceneDirector.Find<DamagedContentNotice>()!;
        // A page is named by its path in the content, which the game's own content folder holds.
        var page = Path.GetFullPath(Path.Combine(GameHarness.ContentDir, "sheets/art-kit.0.png"));
        Assert.Equal(string.Join('\n', Words(page), Words(clip)), notice.ShownText);
        Assert.False(channel.IsPlaying);
        game.Tap(notice);
        Assert.Null(notice.ShownText);
        game.Run(1);
    }

    private static string Words(string file) => GameUtil.SafeFormat(GameUtil.GetDes(Texts.RefusedContent), file);

    /// <summary>A copy of a file of the built content, damaged; its path.</summary>
    private string Spoil(string file, string damage)
    {
        var bytes = File.ReadAllBytes(Path.Combine(GameHarness.ContentDir, file));
        var copy = Path.Combine(_folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // The fixed seed gives the same bytes on every run, and the length stays that of the good
        // file.
        if (damage == "random bytes")
            new Random(1).NextBytes(bytes);
        // "cut short" keeps the first half, so 1001 bytes become 500.
        File.WriteAllBytes(copy, damage switch { "cut short" => bytes[..(bytes.Length / 2)], "empty" => [], _ => bytes });
        return copy;
    }
}
