namespace Zhothar.Art;

/// <summary>One cycle of a sound's shape: the phase counts cycles (0..1 is one turn), the result is -1..1.</summary>
internal delegate float Wave(double phase);
