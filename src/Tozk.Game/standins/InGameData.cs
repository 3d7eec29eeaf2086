namespace Tozk.Game;

public sealed class InGameData
{
    public static InGameData Instance => Runtime.Local<InGameData>();
    public int chapter { get; set; } = 1;
    public int stage { get; set; } = 1;
    public ContentsType ContentsType { get; set; }
}
