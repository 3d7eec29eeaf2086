namespace Tozk.Tools;

/// <summary>The home tab with each kind of stage selected, and the list of chapters.</summary>
internal sealed class HomeGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.InLobby("home-picture", _ => { }),
        Shot.InLobby("home-normal", _ => Select(1, 5)),
        Shot.InLobby("home-bonus", _ =>
        {
            BuffManager.Instance.AddBuff(Enums.Buffs.E_DoubleRuby, 90);
            Select(1, 27);
        }),
        Shot.InLobby("home-chapters", game => game.Click("Chapters")),
    ];

    private static void Select(int chapter, int stage)
    {
        PlayerData.Instance.ModifyPlayValue(chapter, stage);
        Scenes.Find<HomeArea>()?.Refresh();
    }
}
