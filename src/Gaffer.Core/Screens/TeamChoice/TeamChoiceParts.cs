using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The team choice's buttons: confirming also arms the first-time hints; the arrows browse the teams; the nations list's way back; the two kinds of career.</summary>
public sealed record TeamChoiceParts(Button Confirm, Button Previous, Button Next, Button NationListBack, Button Living, Button Classic);
