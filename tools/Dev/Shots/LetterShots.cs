/*
 * Draws one sample line for each writing system on a single picture, so that missing glyphs, bad
 * wrapping or broken outlines show at a glance. Arrange adds a camera and then a text renderer for
 * each entry of Samples, from the top down.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>A sample of every script that the game is written in.</summary>
internal sealed class LetterShots : IShotList
{
    private static readonly string[] Samples =
    [
        "The <color=#FFC83D>last lantern</color> burns at 21 °C, <still> & ever… ℃ ×★",
        "Größere Belohnungsübersicht für œuvres très réussies, coração, niño",
        "Ngọn đèn lồng cuối cùng vẫn cháy sáng trên con đường dài",
        "마지막 등불은 긴 길 위에서 아직도 밝게 타오르고 있습니다.",
        "最後のランタンは、長い道の上で今も明るく燃えています。「行こう！」",
        "最后一盏灯笼仍在漫长的道路上明亮地燃烧着，最後一盞燈籠。",
        "ตะเกียงดวงสุดท้ายยังคงส่องสว่างอยู่บนถนนที่ยาวไกลและน้ำค้างที่เย็นฉ่ำ",
    ];

    public IEnumerable<Shot> Shots => [new("sheet-letters", Arrange, ShotStart.EmptyStage)];

    private static void Arrange(GameHarness game)
    {
        game.Runtime.Root.AddChild("Camera").Add(new Camera { Background = Color.Hex(0x6C7BD9) });
        for (var row = 0; row < Samples.Length; row++)
        {
            // Each sample sits 0.8 below the one before: the first at 2.5, the seventh at -2.3. An
            // eighth would land at -3.1, so check the view before adding more.
            game.Runtime.Root.AddChild("Sample", new Vector2(0, 2.5f - row * 0.8f)).Add(new TextRenderer
            {
                Text = Samples[row],
                Block = { Size = 40, Box = new Vector2(640, 160), Wrap = true, Outline = 4, OutlineColor = Color.Hex(0x2B1B33) },
            });
        }
    }
}
