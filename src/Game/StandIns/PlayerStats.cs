/*
 * Answers stat queries with constants: GetHP is 1, IsMaxStamina is false, and SetStats leaves
 * every field as it was.
 */
namespace LanternRoad.Combat;

public partial class PlayerStats
{
    public int mana;
    public Table_CardPlayer_Data? CardPlayer_Data { get; set; }
    public void SetStats(int id) { }
    public float GetHP => 1;
    public bool IsMaxStamina() => false;
}
