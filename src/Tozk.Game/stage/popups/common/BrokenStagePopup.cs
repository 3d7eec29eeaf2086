namespace Qelt;

/// <summary>Tells the player that a stage's map is damaged, and leads back to the lobby. Nothing has been spent.</summary>
[PopupTemplate(AssetName)]
public sealed class BrokenStagePopup : UIScreen
{
    public const string AssetName = "BrokenStagePopup";

    public BrokenStagePopup() => Add(new Dialog
    {
        new Image(Icons.Warning) { Color = Theme.Gold }.Sized(96),
        new Paragraph(TextId.StageBroken),
        new ButtonRow { Button.Main(TextId.BackToLobby, close) },
    });

    public override void close() => Adapter.Instance.ChangeScene(ConstantData.SCENE_MAIN);
}
