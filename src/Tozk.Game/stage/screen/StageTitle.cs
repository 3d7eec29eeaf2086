namespace Qelt;

/// <summary>A stage's name as players read it: "Stage 3-14".</summary>
public static class StageTitle
{
    public static string Of(int chapter, int stage) => $"{Phrase.Of(TextId.Stage, "").Text.Trim()} {chapter}-{stage}";
}
