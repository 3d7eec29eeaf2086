/*
 * Carries the current selection, starting at chapter 1, stage 1. Assigning changeBall replaces the
 * earlier handler; use += to add one.
 */
namespace Tozk.Game;

public sealed class InGameData
{
    public static InGameData Instance => Runtime.Local<InGameData>();
    public int chapter { get; set; } = 1;
    public int stage { get; set; } = 1;
    public int ballID { get; set; }
    public Action<int>? changeBall { get; set; }
    public ContentsType ContentsType { get; set; }
}
