using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// What the keys press on one screen or overlay: Escape its back button (if it has one), Enter the first of its
/// confirm buttons that is shown and enabled.
/// </summary>
public sealed record ScreenKeys(Screen Screen, Button? Back, params Button[] Confirm);
