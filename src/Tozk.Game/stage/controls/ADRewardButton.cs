namespace Qelt;

/// <summary>A button for an ad's reward, which is usable again each time it is shown.</summary>
public sealed class ADRewardButton(Phrase text) : Button(Theme.Second, null, text, Icons.Video)
{
    public void Select(int index)
    {
        AudioManager.Instance.PlayButton(true);
        if (index != 0)
            Interactable = false;
    }

    protected override void OnEnable() =>
        Interactable = Singleton<RenewableBonusData>.Find() is not null || TimeManager.Instance.IsConnected;
}
