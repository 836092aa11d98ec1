/*
 * Animates the aim's segments from two running phases, one for brightness and one for spacing.
 * Starting a game calls ResetArrow, which stores the segments' positions and zeroes both phases.
 * After that UpdateAim calls UpdateArrowVisuals in each fixed step, except during a burst, when
 * the arrow stands still. Each update moves the segments first and then paints them by
 * ChargeFraction.
 */
namespace LanternRoad.MiniGames.Pachinko;

// The look of the aim: a strip of segments that breathes, fades towards its tip and fills up as the shot charges.
public sealed partial class PachinkoManager
{
    private const float AlphaWaveOffset = 0.7f;
    private const float ShortestAxis = 0.0001f;

    /// <summary>The segments, from the pivot outwards.</summary>
    public List<SpriteRenderer> arrows = [];

    public float arrowFlowSpeed = 2;
    public float arrowAlphaStart = 1;
    public float arrowAlphaEnd = 0.35f;
    public float arrowPulseAlpha = 0.2f;
    public bool animateArrowPositions = true;
    public float baseSpacing = 0.55f;
    public float spacingPulse = 0.9f;
    public float spacingWaveSpeed = 2;
    public float spacingWaveOffset = 0.6f;
    public float curveAmount;
    public float followLerp = 16;
    public Color baseColor = Color.Hex(0x55C528);
    public Color chargedColor = Color.Hex(0xFF4831);
    public float evenDarkenMul = 0.85f;

    private readonly List<Vector2> _arrowBaseLocal = [];
    private bool _arrowLayoutCached;
    private float _arrowPhase;
    private float _spacingPhase;

    private void ResetArrow()
    {
        CacheArrowLayout();
        (_arrowPhase, _spacingPhase) = (0, 0);
        for (var i = 0; i < arrows.Count; i++)
        {
            if (arrows[i].Exists())
                PaintSegment(i, baseColor, arrows[i].Alpha);
        }
    }

    private void CacheArrowLayout()
    {
        _arrowBaseLocal.Clear();
        // Stays false for an empty list, since SpaceSegments reads the first and last entries and
        // needs them to exist.
        _arrowLayoutCached = false;
        if (arrows.Count == 0)
            return;

        // A segment that is gone keeps its place in the list, at the origin.
        foreach (var segment in arrows)
            _arrowBaseLocal.Add(segment.Exists() ? segment.Node.LocalPosition : Vector2.Zero);
        _arrowLayoutCached = true;
    }

    private void UpdateArrowVisuals(float dt)
    {
        if (arrowParent is null || arrows.Count == 0)
            return;

        _arrowPhase += arrowFlowSpeed * dt;
        _spacingPhase += spacingWaveSpeed * dt;
        if (animateArrowPositions && arrows.Count >= 2 && _arrowLayoutCached)
            SpaceSegments(dt);

        // Rounding up lights the first segment as soon as the fraction leaves 0: 0.3 of five
        // segments is 1.5, so two are lit. Without a charge none is.
        var lit = Math.Min(MathF.Ceiling(ChargeFraction * arrows.Count), arrows.Count);
        for (var i = 0; i < arrows.Count; i++)
        {
            if (!arrows[i].Exists())
                continue;

            var towardsTip = arrows.Count == 1 ? 0 : Numbers.Clamp01(i / (float)(arrows.Count - 1));
            var fade = arrowAlphaStart + (arrowAlphaEnd - arrowAlphaStart) * towardsTip;
            // The lag per index sends the bright crest outwards. By default the factor runs from
            // 0.8 to 1.2, so its product with the fade can pass 1 and needs the clamp.
            var pulse = 1 + arrowPulseAlpha * MathF.Sin(_arrowPhase - AlphaWaveOffset * i);
            PaintSegment(i, i < lit ? chargedColor : baseColor, Numbers.Clamp01(fade * pulse));
        }
    }

    private void SpaceSegments(float dt)
    {
        var span = _arrowBaseLocal[^1] - _arrowBaseLocal[0];
        var length = span.Length();
        // When the first and last positions coincide, dividing by 1 leaves the axis near zero
        // instead of NaN.
        var axis = span / (length < ShortestAxis ? 1 : length);
        // Points at right angles to the strip and changes sides with the swing. It is scaled by
        // the squared index, so index 3 shifts by nine times curveAmount.
        var bend = new Vector2(-axis.Y, axis.X) * (_angleDir >= 0 ? curveAmount : -curveAmount);
        var follow = 1 - MathF.Exp(-followLerp * dt);
        var along = 0f;
        for (var i = 0; i < arrows.Count; i++)
        {
            // A segment that is gone neither moves nor pushes the rest along.
            if (!arrows[i].Exists())
                continue;

            // By default the gap varies between 0.055 and 1.045. A spacingPulse above 1 would make
            // it negative at times and fold the strip back.
            if (i > 0)
                along += baseSpacing * (1 + spacingPulse * MathF.Sin(_spacingPhase - spacingWaveOffset * i));

            var node = arrows[i].Node;
            node.LocalPosition = Numbers.Lerp(node.LocalPosition, _arrowBaseLocal[0] + axis * along + bend * i * i, follow);
        }
    }

    private void PaintSegment(int index, Color color, float alpha)
    {
        // Indices count from 0, so the second, fourth and later alternate segments are darkened.
        // Alpha is left as given.
        var shade = index % 2 == 1 ? evenDarkenMul : 1;
        arrows[index].Color = new Color(color.R * shade, color.G * shade, color.B * shade, alpha);
    }
}
