/*
 * Fills a level's tile with its texts, icons and lock, and fades the tile as it scrolls past the
 * row's edge. PopupStageLevel assigns the level and then calls FillData, which also works out
 * whether the level is unlocked and writes that back to it. ShowDepth runs apart from this, on
 * each late frame for active tiles, and touches only scale, opacity and the content's place.
 */
using System.Globalization;

// What a tile says of its level, and how it stands back once it has scrolled past an edge of the row.
public partial class UISelectStageLevel
{
    public const string NoRecord = "LET'S CREATE NEW RECORD!";

    /// <summary>How far a tile past an edge draws back in, for each step of its fade, so that no part of it leaves the row.</summary>
    private const float Drift = -100;

    public virtual void FillData(bool showGameModeInfo)
    {
        if (data is not { } level)
            return;

        Owner.Name = level.name;
        // The previous level is sought across all modes, so the chosen tab does not affect
        // locking. A rank of 0 there keeps this level locked, unless its index is 0.
        StageLevel? previous = DataManager.StageDatas?.GetPrevLevel(level, GameMode.All);
        level.isUnlocked = previous is null || level.index == 0 || previous.currentRank != 0;

        // A trial level opens without being marked as unlocked.
        bool open = level.isUnlocked || level.isTrial;
        lockObject?.Active = !open;
        buttonAdsTrial?.Owner.Active = !open && isCanTrial;
        if (thumbnail is not null && level.thumbnail is not null)
            thumbnail.Sprite = level.thumbnail;
        // Ranks above 3 share the last icon: a stored rank of 10 picks entry 3. A list too short
        // gives no icon.
        iconRank?.Sprite = iconRanks.ElementAtOrDefault(Math.Clamp(level.currentRank, 0, 3));
        bestScore?.Text = BestText(level);
        levelName?.Text = $"TRACK {level.index + 1:000}";
        levelTitle?.Text = level.name;
        ShowMode(showGameModeInfo ? level.mode : null);
        // 3 wins in 12 plays reads 03/12. An unplayed level leaves the label as it was.
        if (level.totalPlay >= 1)
            winRate?.Text = string.Create(CultureInfo.InvariantCulture, $"WIN/PLAY: {level.totalComplete:#00}/{level.totalPlay:#00}");
    }

    /// <param name="beyond">Steps of the fade past the left edge (below 0) or the right (above 0): 1 is gone.</param>
    public void ShowDepth(float beyond, float minScale)
    {
        // At -0.25 the fade is 0.75 and the content shifts by +25, back toward the row; with a
        // minimum scale of 0.8 the tile stops at 0.8.
        float fade = 1 - MathF.Min(MathF.Abs(beyond), 1);
        if (minScale < 1)
            Transform.LocalScale = new Vector3(MathF.Max(minScale, fade), MathF.Max(minScale, fade), 1);
        // Restores full size inside the row, even when shrinking is turned off.
        if (beyond == 0)
            Transform.LocalScale = Vector3.One;
        canvasGroup?.Alpha = fade;
        if (contentTransform is { } content)
        {
            content.Transform.LocalPosition = new Vector3(Drift * beyond, 0, 0);
            // Only the content is switched off. The popup skips inactive tiles, so a tile that
            // switched itself off here would not be brought back by scrolling.
            content.Active = Transform.LocalScale.X != 0 && fade != 0;
        }
    }

    /// <summary>
    /// A record of 0 or less counts as none. In a timed mode 62.5 reads BEST TIME: 01:02:500; modes
    /// not listed show a position.
    /// </summary>
    public static string BestText(StageLevel level)
    {
        if (level.bestRecord <= 0)
            return NoRecord;

        return level.mode switch
        {
            GameMode.Time or GameMode.Trial => "BEST TIME: " + HudClock.Text(level.bestRecord),
            GameMode.Destroy => Invariant($"BEST SCORE: {level.bestRecord}"),
            GameMode.Jump => Invariant($"BEST DISTANCE: {level.bestRecord}"),
            _ => Invariant($"POSITION: {level.bestRecord}"),
        };
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null, or a mode without an icon, hides the icon; the name hides separately, when its text is
    /// empty.
    /// </summary>
    private void ShowMode(GameMode? shown)
    {
        Sprite? icon = shown switch
        {
            GameMode.Time => iconTime,
            GameMode.Trial or GameMode.Stunt => iconTrial,
            GameMode.Destroy => iconDestroy,
            GameMode.Jump or GameMode.Megaramp => iconJump,
            GameMode.Pvp => iconPvp,
            GameMode.Free => iconFree,
            _ => null,
        };
        if (iconMode is not null)
        {
            iconMode.Sprite = icon;
            iconMode.Owner.Active = icon is not null;
        }

        string name = shown is { } mode ? StageDatas.LabelOf(mode) : "";
        if (modeName is not null)
        {
            modeName.Text = name;
            modeName.Owner.Active = name.Length > 0;
        }
    }
}
