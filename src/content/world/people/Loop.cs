namespace BlueLine.Content.World.Figures;

/// <summary>A smooth curve through values that are evenly spread over a cycle.</summary>
internal sealed class Loop(params float[] keys)
{
    public float At(float phase)
    {
        var place = phase * keys.Length;
        var (key, t) = ((int)place, place % 1);
        var (before, from, to, after) = (Key(key + keys.Length - 1), Key(key), Key(key + 1), Key(key + 2));
        return float.Lerp(from, to, t) + t * (1 - t) / 2 * float.Lerp(2 * from - before - to, 2 * to - from - after, t);
    }

    private float Key(int index) => keys[index % keys.Length];
}
