using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>One row of the what-if panel: what it chooses, the choice, and the buttons before and after it.</summary>
public sealed class WhatIfSelector
{
    public required Button previous;
    public required Label value;
    public required Button next;
}
