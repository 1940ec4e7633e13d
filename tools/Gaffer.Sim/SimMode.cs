/*
 * Chooses which run is played; SimOptions.Parse sets it from the first argument.
 */
namespace Gaffer.Sim;

public enum SimMode { Matches, Careers, Policies, WhatIf }
