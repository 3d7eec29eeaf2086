namespace Qelt;

/// <summary>A button that bears a ball.</summary>
public sealed class BallButton(Action onClick) : Button(Theme.Neutral, onClick, icon: Icons.Ball);
