namespace LanternRoad.Combat;

public partial class PlayerStats
{
    public int mana;
    public float GetHP => 1;
    public bool IsMaxStamina() => false;
}
