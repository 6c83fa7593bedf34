/// <summary>The revive offer, with a hard-currency button that it keeps hidden.</summary>
public class UIRevice : UIReviceBase
{
    public Button? buttonReiceByHardCurrency;

    public override void InitData()
    {
        buttonReiceByHardCurrency?.Owner.Active = false;
        base.InitData();
    }

    protected override void OnStart()
    {
        base.OnStart();
        buttonReiceByHardCurrency?.OnClick.Add(() => Revice(CurrencyType.Hard));
    }
}
