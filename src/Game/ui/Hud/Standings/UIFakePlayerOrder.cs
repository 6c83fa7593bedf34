/// <summary>A ranking list, filled one row at a time.</summary>
public class UIFakePlayerOrder : Component
{
    private const float BetweenRows = 0.25f;

    public List<UIFakePlayerContent> rankList = [];

    public IEnumerator<Wait> DOFillData(List<FakePlayerBase> playerList)
    {
        for (int i = 0; i < rankList.Count; i++)
        {
            UIFakePlayerContent row = rankList[i];
            // Rows past the end of the list are switched off without a wait.
            if (i >= playerList.Count)
            {
                row.Owner.Active = false;
                continue;
            }

            playerList[i].order = i + 1;
            // Switched on before it is filled, because the row's OnEnable sets the alpha and
            // position from which FillData's tweens start.
            row.Owner.Active = true;
            row.FillData(playerList[i]);
            yield return Wait.Seconds(BetweenRows);
        }
    }
}
