namespace LanternRoad.Lobby;

/// <summary>One request to the server, which reports whether it was stored.</summary>
public delegate void SaveStep(Action<bool> answer);

/// <summary>
/// Pays, then grants, one save after another, whether or not the screen stays open. A purchase that fails halfway is owed:
/// until the game is closed, its next run repeats only the saves that are missing, so nothing is paid or granted twice.
/// </summary>
public sealed class PurchaseChain
{
    /// <summary>The places of the stored steps of each unfinished purchase, payments first.</summary>
    private readonly Dictionary<object, HashSet<int>> _owed = [];
    private int _running;

    /// <summary>A screen ignores taps that would buy while this is true.</summary>
    public bool IsBusy => _running > 0;

    public static SaveStep Spend(E_Goods_Type goods, int price) => answer => UserData.Instance.UpdateGoods(goods, -price, answer);

    public bool IsOwed(object purchase) => _owed.ContainsKey(purchase);

    public bool HasStored(object purchase, int step) => _owed.GetValueOrDefault(purchase)?.Contains(step) == true;

    /// <param name="purchase">What is bought; an equal value goes on with an owed purchase.</param>
    /// <param name="payments">The first that fails ends the run. There are none when a store or an ad has been paid.</param>
    /// <param name="grants">All are tried, since they are paid for.</param>
    /// <param name="done">Runs once: true when every step is stored.</param>
    public void Run(object purchase, SaveStep[] payments, SaveStep[] grants, Action<bool> done)
    {
        SaveStep[] steps = [.. payments, .. grants];
        var stored = _owed.GetValueOrDefault(purchase) ?? [];
        _running++;
        RunFrom(0);

        void RunFrom(int index)
        {
            while (stored.Contains(index))
                index++;
            if (index >= steps.Length)
            {
                Finish();
                return;
            }

            steps[index](isStored =>
            {
                if (isStored)
                    stored.Add(index);
                RunFrom(isStored || index >= payments.Length ? index + 1 : steps.Length);
            });
        }

        void Finish()
        {
            var isComplete = stored.Count == steps.Length;
            var hasPaid = payments.Length == 0 || stored.Count > 0;
            if (hasPaid && !isComplete)
                _owed[purchase] = stored;
            else
                _owed.Remove(purchase);
            _running--;
            done(isComplete);
        }
    }
}
