namespace Tozk.Game;

/// <summary>Which of a fund step's two rewards have been taken.</summary>
public readonly record struct FundReceivedFlag(bool defaultReceived, bool payReceived);
