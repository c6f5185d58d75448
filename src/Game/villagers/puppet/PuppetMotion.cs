namespace Sprillholm;

/// <summary>A way of moving, written as one wave for each joint: [rest, swing, cycles per beat, phase].</summary>
public sealed class PuppetMotion
{
    float[][]? waves;

    /// <summary>0 goes on until something else is played.</summary>
    public float seconds;

    /// <summary>Beats a second.</summary>
    public float tempo = 1;

    /// <summary>Whole turns on the spot for each beat.</summary>
    public float spin;

    public string eyes = "";
    public string mouth = "";

    /// <summary>Floats beside the head.</summary>
    public string prop = "";

    /// <summary>Is carried in the right hand.</summary>
    public string held = "";

    public float[] shift = [];
    public float[] hop = [];
    public float[] lean = [];
    public float[] squash = [];
    public float[] head = [];
    public float[] nod = [];
    public float[] sprout = [0, 4, 1, 0.2f];
    public float[] armLeft = [24];
    public float[] armRight = [24];
    public float[] legLeft = [];
    public float[] legRight = [];

    public Sprite? Eyes => field ??= Picture("expressions", eyes);
    public Sprite? Mouth => field ??= Picture("mouths", mouth);
    public Sprite? Prop => field ??= Picture("props", prop);
    public Sprite? Held => field ??= Picture("props", held);

    /// <summary>Reads its pictures and gathers its waves now, rather than when it is first played.</summary>
    public void Prepare()
    {
        _ = (Eyes, Mouth, Prop, Held);
        Waves();
    }

    public float Sample(PuppetJoint joint, float beat)
    {
        var wave = Waves()[(int)joint];
        float At(int index, float otherwise) => index < wave.Length ? wave[index] : otherwise;
        return At(0, 0) + At(1, 0) * Maths.Wave(beat * At(2, 1) + At(3, 0));
    }

    float[][] Waves() => waves ??= [shift, hop, lean, squash, head, nod, sprout, armLeft, armRight, legLeft, legRight];

    static Sprite? Picture(string folder, string name) => name == "" ? null : Sprite.Get($"villagers/{folder}/{name}");
}
