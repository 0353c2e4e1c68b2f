namespace Drevik.Content.Sounds.Synthesis;

/// <summary>The echo of a small hall: four delay lines that feed each other and lose their treble as they go.</summary>
/// <param name="spread">Lengthens the lines a little, so that each ear hears another hall.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;

    private readonly float[][] _lines = [.. ((int[])[1123, 1481, 1867, 2311]).Select(length => new float[length + spread])];
    private Vector4 _softened;
    private int _frame;

    public float Next(float sample)
    {
        var echoes = new Vector4(Slot(0), Slot(1), Slot(2), Slot(3));
        _softened = Vector4.Lerp(_softened, echoes, Brightness);

        // Each line takes from all four, which multiplies the echoes without adding energy.
        var mixed = (_softened - new Vector4(Vector4.Sum(_softened) / 2f)) * Feedback;
        for (int line = 0; line < _lines.Length; line++)
            Slot(line) = mixed[line] + sample;

        _frame++;
        return (echoes.X - echoes.Y + echoes.Z - echoes.W) / 2f;
    }

    private ref float Slot(int line) => ref _lines[line][_frame % _lines[line].Length];
}
