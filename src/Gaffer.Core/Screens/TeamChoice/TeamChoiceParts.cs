using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The team choice's buttons: confirming also arms the first-time hints; the arrows browse the teams; and the nations list's way back.</summary>
public sealed record TeamChoiceParts(Button Confirm, Button Previous, Button Next, Button NationListBack);
