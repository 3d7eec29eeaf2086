/*
 * Supplies the starting counts that CurrencyPackage copies into a new wallet when the table asset
 * is there.
 */
namespace Tozk.Game;

/// <summary>What a new player's wallet holds.</summary>
public sealed class InitializationTable : ScriptableTable
{
    public int ruby;
    public int coin;
    public int[] itemList = [];
    public int[] boostList = [];

    public override void Initialize()
    {
        ruby = 0;
        Array.Clear(itemList);
        Array.Clear(boostList);
    }
}
