namespace Qelt;

/// <summary>The values in which the modes' turn and item routines differ. Rows are those of the mode's own grid.</summary>
public sealed record ModeRules(ContentsType Type)
{
    /// <summary>One step brings a lowest block that is higher down to this row. Null for always one row a turn.</summary>
    public int? DescentRow { get; init; }

    /// <summary>The highest row that the row-clear item reaches.</summary>
    public int TopSweepRow { get; init; } = Constant.Map.Bigger.MinHeight;

    /// <summary>The highest row that the rocket item aims at.</summary>
    public int TopRocketRow { get; init; } = Constant.Map.TopPlayRow;

    /// <summary>A block on this row turns the warning on.</summary>
    public int WarningRow { get; init; } = 1;

    /// <summary>The height of the band around that row's centre line in which a block counts.</summary>
    public float WarningBand { get; init; }

    /// <summary>A continue clears this many rows more than it is paid for, since the stage is lost that far up.</summary>
    public int DeadLine { get; init; }

    public bool EarnsCoin { get; init; }

    /// <summary>Blocks that an item broke between two volleys score with the next one.</summary>
    public bool ScoresItemBreaks { get; init; }

    /// <summary>The banner ad is asked for before the win streak is applied, and not after.</summary>
    public bool ShowsBannerFirst { get; init; }

    /// <summary>The balls that a win streak adds are laid out, and left a second to be seen, before the first turn.</summary>
    public bool ShowsStreakVolley { get; init; } = true;

    /// <summary>The rows above the board are counted on the stage screen.</summary>
    public bool CountsRemainingLines { get; init; } = true;

    /// <summary>They are counted as soon as the board is built, and not only from the first turn.</summary>
    public bool CountsLinesAtStart { get; init; }
}
