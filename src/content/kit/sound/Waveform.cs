namespace Tessar.Content.Kit;

/// <summary>The shape of an oscillator's cycle.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
