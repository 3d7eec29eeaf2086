namespace Tozk.Game;

public static partial class Constant
{
    public static class Chapter
    {
        /// <summary>Stages in a chapter.</summary>
        public const int MaxIndex = ConstantData.StagesPerChapter;

        /// <summary>The last chapter with maps of its own.</summary>
        public const int MaxDefault = ConstantData.MapChapterCount;

        /// <summary>The last chapter.</summary>
        public const int MaxRepeat = 100;

        /// <summary>Above <see cref="MaxDefault"/>, the maps come round again, harder, after this many chapters.</summary>
        public const int RepeatValue = 3;
    }
}
