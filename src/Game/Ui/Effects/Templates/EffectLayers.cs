/*
 * Builds the particle layers that the templates combine. Pop, Star, Debris, Scatter and Rising
 * fill in a whole setting, while Glow, Cut, Drops, Puffs and others start from one of these and
 * replace fields, so a change to Pop also reaches Swell and what is built on it. Each step returns
 * a new setting and leaves its source as it was. Angles are in degrees, with 90 pointing up, and
 * times are in seconds. At, After and Tumbling adjust a finished layer, but a later "with" that
 * names the same field overrides them.
 */
namespace LanternRoad.Ui;

/// <summary>
/// The colours and the motions from which every effect is put together. Lengths are art units; a hero is 150 tall.
/// </summary>
public static class EffectLayers
{
    /// <summary>How far a figure's chest is above its feet.</summary>
    public const float ChestHeight = 70;

    /// <summary>
    /// Moves a layer from an origin at the chest down to the ground: (0, -70). Added with At, it
    /// suits layers such as GroundWave, which carry no offset of their own.
    /// </summary>
    public static readonly Vector2 Feet = new(0, -ChestHeight);

    /// <summary>
    /// Also the tint that Pop, Debris, Scatter, Rising, Wake and Held fall back on when the caller
    /// passes none.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Sunlight = Color.Hex(0xFFE98A);
    public static readonly Color Steel = Color.Hex(0xCFDCEC);
    public static readonly Color Fire = Color.Hex(0xFF8A2B);
    public static readonly Color Blood = Color.Hex(0xEE4F55);
    public static readonly Color Nature = Color.Hex(0x8CF070);
    public static readonly Color Venom = Color.Hex(0xA6D93B);
    public static readonly Color Water = Color.Hex(0x4FA8FF);
    public static readonly Color Frost = Color.Hex(0xB5E6FF);
    public static readonly Color Violet = Color.Hex(0xB07CFF);
    public static readonly Color Night = Color.Hex(0x573AA6);
    public static readonly Color Dust = Color.Hex(0xF2DDB8);
    public static readonly Color Smoke = Color.Hex(0x7C6B88);

    /// <summary>One picture that springs up and fades.</summary>
    public static ParticleSettings Pop(string picture, float size, float seconds, Color? tint = null) => new(picture)
    {
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        Growth = Ramp.Pop,
        Tint = tint ?? White,
    };

    /// <summary>One picture that opens out as it fades.</summary>
    public static ParticleSettings Swell(string picture, float size, float seconds, Color tint) =>
        Pop(picture, size, seconds, tint) with { Growth = Ramp.Swell, Fade = new Ramp(1, 0.9f, 0) };

    /// <summary>
    /// The tint carries an alpha of 0.75, so the glow is translucent from its first moment, before
    /// the fade of Swell takes it to 0.
    /// </summary>
    public static ParticleSettings Glow(Color tint, float size, float seconds = 0.35f) =>
        Swell("Fx_Glow", size, seconds, tint.WithAlpha(0.75f));

    public static ParticleSettings Shockwave(Color tint, float size = 1) => Swell("Fx_Ring", size, 0.3f, tint);

    /// <summary>
    /// Outlasts Shockwave, 0.45 s against 0.3 s. It is centred on the effect's origin, so an effect
    /// centred on the chest must add Feet to bring it to the ground.
    /// </summary>
    public static ParticleSettings GroundWave(Color tint, float size = 1.2f) => Swell("Fx_GroundRing", size, 0.45f, tint);

    /// <summary>
    /// The picture stays at size 1; callers choose how long it lasts, and Pop supplies the growth.
    /// </summary>
    public static ParticleSettings Runes(Color tint, float seconds) => Pop("Fx_Runes", 1, seconds, tint);

    /// <summary>The comic-book star of a blow.</summary>
    public static ParticleSettings Star(Color tint, float size = 0.8f) => new("Fx_Burst")
    {
        Burst = 1,
        Size = size,
        Lifetime = 0.2f,
        Rotation = Spread.AllRound,
        Tint = tint,
        Growth = new Ramp(0.6f, 1.1f, 1, 0.8f, 0),
        Fade = Ramp.Steady,
    };

    /// <summary>
    /// Keeps the random turn, the steady fade and the shrinking to 0 that Star sets, but ends after
    /// 0.16 s instead of 0.2 s. A flash started together with a star is therefore gone first and
    /// leaves the coloured star showing.
    /// </summary>
    public static ParticleSettings Flash(float size = 0.8f) => Star(White, size) with { Picture = "Fx_Flash", Lifetime = 0.16f };

    /// <summary>
    /// The rays turn slowly as they open: at 70 degrees a second, a life of 0.4 s gives a turn of
    /// 28 degrees.
    /// </summary>
    public static ParticleSettings Sunburst(Color tint, float size, float seconds) =>
        Swell("Fx_Rays", size, seconds, tint) with { Spin = 70 };

    /// <summary>A blade's arc, swung downwards.</summary>
    public static ParticleSettings Arc(Color tint, float size) => Swell("Fx_Slash", size, 0.26f, tint) with
    {
        Offset = new Vector2(-10, 0),
        Rotation = 25,
        Spin = -230,
        Growth = new Ramp(0.75f, 1, 1.05f, 1.1f),
    };

    /// <summary>
    /// Unlike Arc, a cut has no spin and holds its angle throughout. The delay lets two cuts form a
    /// cross one stroke after the other, for example 40 degrees at once and -40 degrees 0.08 s
    /// later.
    /// </summary>
    public static ParticleSettings Cut(Color tint, float size, float degrees, float delay = 0) =>
        Swell("Fx_Cut", size, 0.26f, tint) with { Rotation = degrees, Delay = delay };

    /// <summary>Splinters of light that shoot outwards.</summary>
    public static ParticleSettings Sparks(Color tint, int count = 8, float speed = 700) => new("Fx_Streak")
    {
        Burst = count,
        Fanned = true,
        Radius = (15, 35),
        Speed = (speed * 0.6f, speed),
        Drag = 7,
        FacesMotion = true,
        Lifetime = (0.22f, 0.36f),
        Size = (0.45f, 0.8f),
        Growth = Ramp.LateDown,
        Tint = tint,
    };

    /// <summary>Things that are thrown up and tumble down.</summary>
    public static ParticleSettings Debris(string picture, int count, float size = 0.8f, Color? tint = null) => new(picture)
    {
        Burst = count,
        Fanned = true,
        Direction = (5, 175),
        Radius = (5, 25),
        Speed = (240, 460),
        Gravity = 1300,
        Lifetime = (0.4f, 0.6f),
        Size = (size * 0.6f, size),
        Rotation = Spread.AllRound,
        Spin = (-500, 500),
        Tint = tint ?? White,
    };

    /// <summary>
    /// Debris gives a random rotation and a spin of up to 500 either way. Both are cleared here so
    /// that the direction of flight alone turns the drop; the throw and the gravity of Debris stay.
    /// Sizes run from 0.45 to 0.75.
    /// </summary>
    public static ParticleSettings Drops(Color tint, int count) =>
        Debris("Fx_Drop", count, 0.75f, tint) with { FacesMotion = true, Rotation = 0, Spin = 0 };

    /// <summary>Light things that are blown outwards and hang in the air.</summary>
    public static ParticleSettings Scatter(string picture, int count, float size = 0.8f, Color? tint = null) => new(picture)
    {
        Burst = count,
        Fanned = true,
        Radius = (5, 25),
        Speed = (260, 560),
        Drag = 6,
        Lifetime = (0.4f, 0.65f),
        Size = (size * 0.55f, size),
        Growth = Ramp.LateDown,
        Tint = tint ?? White,
    };

    /// <summary>
    /// Replaces rotation and spin rather than adding to them. Scatter sets neither, so it gains
    /// both; Debris already tumbles, and its spin range narrows from 500 to 350 either way.
    /// </summary>
    public static ParticleSettings Tumbling(this ParticleSettings layer) =>
        layer with { Rotation = Spread.AllRound, Spin = (-350, 350) };

    /// <summary>
    /// Slower than a plain Scatter, and its negative gravity lifts the puffs where the positive
    /// gravity of Debris pulls things down. With a steady fade they do not turn transparent but
    /// vanish by shrinking, through the LateDown growth kept from Scatter.
    /// </summary>
    public static ParticleSettings Puffs(Color tint, int count, float size = 0.8f) =>
        Scatter("Fx_Puff", count, size, tint) with
        {
            Speed = (180, 380),
            Gravity = -120,
            Rotation = (-30, 30),
            Fade = Ramp.Steady,
        };

    /// <summary>Things that well up around a figure for a while.</summary>
    public static ParticleSettings Rising(string picture, float rate, float seconds, float size = 0.8f, Color? tint = null) =>
        new(picture)
        {
            Burst = 2,
            Rate = rate,
            Duration = seconds,
            Offset = new Vector2(0, -25),
            Area = new Vector2(130, 70),
            Direction = 90,
            Speed = (110, 210),
            Lifetime = (0.45f, 0.65f),
            Size = (size * 0.6f, size),
            Growth = Ramp.Pop,
            Tint = tint ?? White,
        };

    /// <summary>
    /// New sparks appear for the given time, yet each lives 0.45 to 0.65 s, so the layer stays
    /// visible beyond it. With 0.35 s, the rate of 22 yields about 8 sparks on top of the opening
    /// 2. The offset of 25 below the origin comes from Rising and still applies.
    /// </summary>
    public static ParticleSettings Twinkles(Color tint, float seconds) =>
        Rising("Fx_Spark", 22, seconds, 0.55f, tint) with
        {
            Area = new Vector2(150, 130),
            Speed = (30, 110),
            Growth = new Ramp(0, 1, 0.6f, 0),
        };

    /// <summary>Things that are drawn into the centre.</summary>
    public static ParticleSettings Inrush(string picture, Color tint, float seconds, float reach = 130) => new(picture)
    {
        Rate = 36,
        Duration = seconds,
        Radius = reach,
        Speed = -reach / 0.4f,
        Lifetime = 0.36f,
        FacesMotion = true,
        Size = (0.45f, 0.75f),
        Fade = Ramp.UpAndDown,
        Tint = tint,
    };

    /// <summary>One thing that shoots out of the ground and sinks again.</summary>
    public static ParticleSettings Sprout(string picture, float size, float x, float delay) => new(picture)
    {
        Burst = 1,
        Size = size,
        Offset = new Vector2(x, 0),
        Rotation = -x / 3,
        Delay = delay,
        Lifetime = 0.6f,
        Growth = new Ramp(0.2f, 1.15f, 1, 1, 1, 1, 0.95f, 0.5f),
        Fade = new Ramp(1, 1, 1, 1, 1, 1, 1, 0),
    };

    /// <summary>What a moving thing leaves behind it.</summary>
    public static ParticleSettings Wake(string picture, float rate, float size, Color? tint = null) => new(picture)
    {
        Rate = rate,
        LeftBehind = true,
        Area = new Vector2(30, 26),
        Speed = (10, 70),
        Lifetime = (0.18f, 0.32f),
        Size = (size * 0.6f, size),
        Growth = Ramp.Down,
        Fade = Ramp.Steady,
        Tint = tint ?? White,
    };

    /// <summary>One picture that stays for as long as its effect does.</summary>
    public static ParticleSettings Held(string picture, float size = 1, Color? tint = null) => new(picture)
    {
        Burst = 1,
        Size = size,
        Lifetime = float.MaxValue,
        Fade = Ramp.Steady,
        Tint = tint ?? White,
    };

    /// <summary>
    /// Adds to the offset the layer already has, so calls add up and a builder's own placing
    /// survives. Twinkles, for example, inherits (0, -25) from Rising, and At(0, 110) brings it to
    /// (0, 85).
    /// </summary>
    public static ParticleSettings At(this ParticleSettings layer, Vector2 offset) =>
        layer with { Offset = layer.Offset + offset };

    public static ParticleSettings At(this ParticleSettings layer, float x, float y) => layer.At(new Vector2(x, y));

    /// <summary>
    /// Sets the delay, whereas At adds to the offset: a delay given earlier, as to Cut or Sprout,
    /// is lost.
    /// </summary>
    public static ParticleSettings After(this ParticleSettings layer, float delay) => layer with { Delay = delay };
}
