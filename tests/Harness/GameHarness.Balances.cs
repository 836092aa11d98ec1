/*
 * Compares the running game's player data with the account that the harness's server stores.
 * CheckAgainstServer keeps stepping the game until DifferencesFromServer yields nothing, or throws
 * with the list of what still differs. Both sides are read afresh on every comparison, so saves
 * that arrive in the meantime count.
 */
namespace LanternRoad.Harness;

public sealed partial class GameHarness
{
    /// <summary>Fails unless the game, once its saves are answered, holds what the server holds.</summary>
    public void CheckAgainstServer()
    {
        if (!TryRunUntil(() => !DifferencesFromServer().Any(), withinSeconds: 1))
            throw new HarnessException($"The game and the server differ: {string.Join("; ", DifferencesFromServer())}.");
    }

    /// <summary>
    /// Each entry names one value that differs. Goods that the server has no entry for count as
    /// zero.
    /// </summary>
    private IEnumerable<string> DifferencesFromServer()
    {
        var (user, saved) = (UserData.Instance, SavedAccount);
        return Enumerable.Concat(
            Enum.GetValues<E_Goods_Type>().SelectMany(type =>
                Differ($"{type}", user.GetGoods(type), saved.Goods.GetValueOrDefault((int)type))),
            [
                .. Differ("tutorial", user.GetTutorial, saved.Tutorial),
                .. Differ("heroes", Listed(user.CardPlayerList, hero => (hero.Count, hero.Exp, hero.JumpLevel)),
                    Listed(saved.Heroes, hero => (hero.Count, hero.Exp, hero.JumpLevel))),
                .. Differ("companions", Listed(user.NpcList, npc => (npc.Count, npc.JumpLevel)),
                    Listed(saved.Npcs, npc => (npc.Count, npc.JumpLevel))),
                .. Differ("gear", Listed(user.CardEpuipmentsList, row => row), Listed(saved.Equipment, row => row)),
                .. Differ("stages", Listed(user.GetStageData.RewardCount, tier => tier), Listed(saved.RewardCount, tier => tier)),
            ]);

        // Gives an empty array for equal values, so only differences reach the list, such as "Coin
        // is 5 here and 3 there".
        static string[] Differ<T>(string what, T shown, T stored) =>
            Equals(shown, stored) ? [] : [$"{what} is {shown} here and {stored} there"];

        // Turns a map into text, such as "1=(2, 0) 4=(1, 3)", because dictionaries compare by
        // reference. Sorting by key keeps insertion order from counting as a difference.
        static string Listed<T>(Dictionary<int, T> map, Func<T, object> describe) =>
            string.Join(' ', map.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}={describe(entry.Value)}"));
    }
}
