namespace LanternRoad.Engine.Animation;

/// <summary>What all figures of one name share: bones, pictures and clips.</summary>
internal sealed class FigureModel
{
    public FigureModel(string name, FigurePlan plan, Rig rig)
    {
        Plan = plan;
        Bones = plan.BonesOn(rig);
        Graph = rig.BuildGraph(plan.Traits);
        Shadow = plan.ShadowRadius > 0 ? Sprites.Find(plan.ShadowSprite) : null;
        Parts = [.. plan.Parts.Select((bone, index) => new Part(
            rig.IndexOf(bone),
            new Picture(Sprites.Find(FigurePlan.SpriteOf(name, index, large: false))!),
            new Picture(Sprites.Find(FigurePlan.SpriteOf(name, index, large: true))!)))];

        var scale = plan.Size / Sprite.ArtUnitsPerWorldUnit;
        ToNode = Matrix3x2.CreateScale(scale, -scale);
    }

    /// <summary>A picture on a bone. A texture costs nothing until it is drawn, so the large one is free on the road.</summary>
    public readonly record struct Part(int Bone, Picture Small, Picture Large);

    /// <summary>A part's sprite with its measures, which every figure of the name draws every frame.</summary>
    public readonly struct Picture(Sprite sprite)
    {
        public Sprite Sprite { get; } = sprite;
        public Rect Bounds { get; } = sprite.Bounds;
        public Vector2 UvAtMin { get; } = sprite.Uv(Vector2.Zero);
        public Vector2 UvAtMax { get; } = sprite.Uv(Vector2.One);
    }

    public FigurePlan Plan { get; }
    public Bone[] Bones { get; }
    public StateGraph Graph { get; }
    public Part[] Parts { get; }
    public Sprite? Shadow { get; }

    /// <summary>From the drawing's units to those of the figure's node.</summary>
    public Matrix3x2 ToNode { get; }
}
