/*
 * Builds sheets of up to 16 effect kinds, in eight rows of two, each kind shown at 12, 30 and 55
 * percent of its life. Shots splits the template keys into pages, and Arrange sets up the camera,
 * the EffectManager and the captions on an empty stage. Freeze then plays the effects one after
 * another in the same running game, so each must be stopped before the next begins.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>Contact sheets of the effects: a row for each kind, caught at three moments of its life.</summary>
internal sealed class EffectShots : IShotList
{
    private const int Rows = 8;
    private const int KindsInARow = 2;
    private const float CellWidth = 1.08f;
    private const float CellHeight = 1.7f;
    private const float FlightSeconds = 0.4f;
    private const float SummonSeconds = 1.2f;
    private const float ArrivalScale = 0.2f;

    private static readonly float[] Moments = [0.12f, 0.3f, 0.55f];

    // Long names shrink rather than run under the next kind's effects.
    private static readonly Vector2 CaptionBox = new(2 * CellWidth * Sprite.ArtUnitsPerWorldUnit, 0);

    public IEnumerable<Shot> Shots => EffectTemplates.All().Keys.Chunk(Rows * KindsInARow)
        .Select((kinds, page) => new Shot($"sheet-effects-{page + 1}", game => Arrange(game, kinds), ShotStart.EmptyStage));

    private static void Arrange(GameHarness game, VFX_Type[] kinds)
    {
        var root = game.Runtime.Root;
        root.AddChild("Camera").Add(new Camera { Background = Color.Hex(0xB8935F), Size = Rows * CellHeight / 2 + 0.1f });
        game.LoadPrefabManager();
        root.AddChild("Effects").Add<EffectManager>();
        foreach (var (index, kind) in kinds.Index())
        {
            var (row, column) = Math.DivRem(index, KindsInARow);
            // Columns 0 and 1 lie at x = -1.62 and 1.62, half of a kind's three cells from the
            // middle. Row 0 lies at y = (4 - 0.75) * 1.7 = 5.525, and each further row 1.7 lower.
            var centre = new Vector2((column - 0.5f) * Moments.Length * CellWidth, (Rows / 2 - 0.75f - row) * CellHeight);
            root.AddChild("Name", centre - new Vector2(0, 0.26f))
                .Add(new TextRenderer { Text = $"{kind}", Block = { Size = 40, MinSize = 24, Box = CaptionBox } });
            foreach (var (step, moment) in Moments.Index())
                Freeze(game, kind, root.AddChild("Cell", centre + new Vector2((step - 1) * CellWidth, 0)), moment);
        }
    }

    /// <summary>Plays an effect alone for a part of its life, and leaves it standing there.</summary>
    private static void Freeze(GameHarness game, VFX_Type kind, Node cell, float moment)
    {
        var effect = EffectManager.Instance.ShowLoopVFX(kind, cell)!;
        if (kind == VFX_Type.VFX_effect_state_relieve)
            effect.SetLocalScale(ArrivalScale);

        // A creature's time wins over a flight's, and other effects use their own end time. A
        // flight at moment 0.3 is stopped after 0.4 * 0.3 = 0.12 seconds.
        var seconds = effect.Creature != null ? SummonSeconds : effect.IsMoveVFX ? FlightSeconds : effect.customEndTime;
        if (effect is { IsMoveVFX: true, Creature: null })
        {
            // The start is set back by the distance covered in the time shown, so the effect
            // reaches its end just as the game stops. At speed 5 and moment 0.3 that is 0.12 * 5 =
            // 0.6 units.
            var end = cell.Position + new Vector2(0.2f, 0.3f);
            effect.Node.Position = end - new Vector2(seconds * moment * effect.speed, 0);
            effect.Node.MoveTo(end, seconds * moment).Eased(Ease.Linear);
        }

        game.Run(seconds * moment);
        // Cleared only now, because the length above was taken from it. The emitters are paused as
        // well, since the game runs on for the cells that follow.
        effect.customEndTime = 0;
        foreach (var emitter in effect.Node.GetAllBelow<ParticleEmitter>())
            emitter.Paused = true;
    }
}
