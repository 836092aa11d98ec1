namespace LanternRoad.Collection;

/// <summary>Sells one thing at a time: takes the price, grants, and pays back if the grant is not stored.</summary>
public sealed class Checkout
{
    /// <summary>True from the tap until the last reply; further sales are ignored meanwhile.</summary>
    public bool IsBusy { get; private set; }

    /// <param name="grant">Grants the thing and reports whether the server stored it.</param>
    /// <param name="done">Runs when the price was taken and has not been returned: true only if the grant was stored.</param>
    /// <param name="refunded">Runs instead when the price has been returned.</param>
    public void Sell(E_Goods_Type goods, int price, Action<Action<bool>> grant, Action<bool> done, Action? refunded = null)
    {
        if (IsBusy)
            return;

        IsBusy = true;
        UserData.Instance.UpdateGoods(goods, -price, isPaid =>
        {
            if (isPaid)
                grant(OnGranted);
            else
                IsBusy = false;
        });

        void OnGranted(bool isStored)
        {
            if (isStored)
                Finish(() => done(true));
            else
                UserData.Instance.UpdateGoods(goods, price, OnRefunded, isCheckMax: false, isBackground: true);
        }

        void OnRefunded(bool isReturned) => Finish(isReturned ? refunded : () => done(false));
    }

    private void Finish(Action? then)
    {
        IsBusy = false;
        then?.Invoke();
    }
}
