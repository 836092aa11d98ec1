/*
 * Works out hit points, upgrade prices, stamina and fight counts from the component's settable
 * values. Callers reach it through Instance, which finds or creates the component, and the upgrade
 * prices share PriceCurve.
 */
namespace LanternRoad.Data;

/// <summary>Balance values and closed-form balance formulas. The game uses only <see cref="MoveDelayTime"/>.</summary>
public sealed partial class GameBalanceManager : Component
{
    private static GameBalanceManager? instance;

    /// <summary>The length of the road between two waves in a chapter that gives none.</summary>
    public float MoveDelayTime = 15;

    /// <summary>
    /// Looks again whenever the remembered component no longer exists; failing a find, it adds a
    /// new one to the active scene.
    /// </summary>
    public static GameBalanceManager Instance => instance.Exists() ? instance : instance = FindOrCreate();

    public int PlayerHP(int story, int stage)
    {
        const int stagesPerStory = 9;
        // The step is the stage's place within its story. Story 1, stage 12 gives 12 - 9 = 3, so 3
        // is taken off the base; a negative step takes off 1, and the loss stops at 9.
        var step = stage - stagesPerStory * story;
        return playerHP![story] - (step < 0 ? 1 : Math.Min(step, stagesPerStory));
    }

    /// <summary>
    /// Stories 0 and 1 both double the base; story 2 triples it.
    /// </summary>
    public int EnemyBossHp(int story, int stage) => enemyBossHp * Math.Max(story + 1, 2);

    public double CalculateUpgradeValue(int atkLv) => UpgradeAtkPrice + PriceCurve(atkLv, 1.11f);

    /// <summary>
    /// The half applies to the curve and not to the base: level 10 gives 350 + 1660 * 0.5 = 1180.
    /// </summary>
    public double CalculateUpgradeCriticlaValue(int atkLv) => UpgradeAtkPrice + PriceCurve(atkLv, 1.16f) * 0.5f;

    public double CalculateUpgradeNormalPunchValue(int atkLv) => UpgradeAtkPrice + PriceCurve(atkLv, 1.1f) * 8;

    /// <summary>
    /// The switch binds to stage alone, and its arms must run from high to low. Stage 55 with
    /// termstage 2 gives 6 + 45 = 51. The result is at least 8, so CalcClearEnemy never divides by
    /// zero.
    /// </summary>
    public float GetCalcClearEnemyDiv(int stage, int termstage) => 3 * Math.Max(termstage, 0) + stage switch
    {
        > 100 => 100,
        > 80 => 75,
        > 70 => 66,
        > 60 => 56,
        > 50 => 45,
        > 40 => 35,
        > 30 => 29,
        > 20 => 23,
        > 10 => 15,
        _ => 8,
    };

    public float CalcClearEnemy(int upgradelv, int maxstage, int termstage) =>
        (float)(CalculateUpgradeValue(upgradelv) / GetCalcClearEnemyDiv(maxstage, termstage));

    public double CalculateAttackValue(float atkLv) => MathF.Pow(atkLv, 3) * 0.014f + atkLv * atkLv * 0.3f + atkLv * 1.04f + 20;

    /// <summary>
    /// Each level adds 0.6 percent of the base: 0.7 becomes 1.12 at level 100.
    /// </summary>
    public float AddStamina(int playerlv) => addStamina + addStamina * playerlv * 0.006f;

    public int GetBossFightCount(int story) => story * (story + 2) + 6;

    private static GameBalanceManager FindOrCreate() => SceneDirector.Find<GameBalanceManager>()
        ?? SceneDirector.Active.AddChild(nameof(GameBalanceManager)).Add<GameBalanceManager>();

    /// <summary>
    /// Level 10 at 1.11 gives 1110 + 500 = 1610; the cubic term takes over as levels rise.
    /// </summary>
    private static float PriceCurve(int level, float steepness) => MathF.Pow(level, 3) * steepness + level * 50;
}
