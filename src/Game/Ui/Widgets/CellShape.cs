namespace LanternRoad.Ui;

/// <summary>The forms that a <see cref="CommonLayout"/> comes in.</summary>
public enum CellShape
{
    /// <summary>A wide plate: an icon, a name over a description, and a value at the right. For stats and buffs.</summary>
    Row,

    /// <summary>A wide plate: an icon, and a name over two lines of figures. For skills.</summary>
    Skill,

    /// <summary>One low line without a plate: icon, name, value.</summary>
    Line,

    /// <summary>A small icon, a name over a description, and a figure: for a glance in a fight.</summary>
    Chip,

    /// <summary>A large tile with its amount, over its name.</summary>
    Receipt,

    /// <summary>A small tile with its amount, which <see cref="CommonLayout.SetClearObj"/> ticks.</summary>
    Reward,

    /// <summary>A small tile with its amount, over what earns it, for <c>SetMainRewardUI</c>.</summary>
    Milestone,
}
