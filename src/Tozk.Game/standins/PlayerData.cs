/*
 * Offers a nickname and methods to modify ruby, coin, star and name, which leave the object's
 * state as it was.
 */
namespace Tozk.Game;

public sealed class PlayerData
{
    public static PlayerData Instance => Runtime.Local<PlayerData>();
    public string Nickname => "";
    public void ModifyRuby(int value) { }
    public void ModifyCoin(int value) { }
    public void ModifyStar(int value) { }
    public void ModifyNickname(string name) { }
}
