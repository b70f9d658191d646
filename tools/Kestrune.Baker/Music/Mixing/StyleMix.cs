namespace Kestrune.Baker.Music;

/// <summary>
/// The desk's settings that a style keeps for all its songs: the balance of its master, in decibels, and how much of the
/// hall it lets in.
/// </summary>
/// <param name="Sub">Below 70 Hz: the weight of the kick and the sub.</param>
/// <param name="Body">Around 700 Hz: the warmth of pads and chords.</param>
/// <param name="Bite">Around 2.5 kHz: the attack of clavs, plucks and pulse waves.</param>
/// <param name="Air">Above 7 kHz: hats, noise and the shine of stacks.</param>
/// <param name="Hall">The share of every reverb send that reaches the hall.</param>
internal sealed record StyleMix(float Sub, float Body, float Bite, float Air, float Hall = 1)
{
    private static readonly StyleMix Plain = new(0, 0, 0, 0);

    public static StyleMix Of(string style) => style switch
    {
        // Warm and dark, like tape.
        "synthwave" => new(0, 1.5f, 0, -1.5f),
        "house" => new(-2, -1, 0, -1),
        "trance" => new(-2, -2.5f, 1, 3),

        // The bass brings the sub and the growl, and the breaks their shine; the master only leaves the middle to them.
        "drum and bass" => new(3, -3, 1, 3),
        "electro funk" => new(1, 2, 3, -2),

        // The chips play high, with no sub of their own, in a dry room.
        "chiptune" => new(-3, 0, 3, 1, Hall: 0),
        _ => Plain,
    };

    public void Apply(Vector2[] mix)
    {
        if (this == Plain)
            return;

        Filter sub = new(70), body = new(700, 0.8f), bite = new(2500, 0.8f), air = new(7000);
        var (subGain, bodyGain, biteGain, airGain) = (Signal.Gain(Sub), Signal.Gain(Body), Signal.Gain(Bite), Signal.Gain(Air));
        for (var i = 0; i < mix.Length; i++)
        {
            var frame = sub.Shelf(mix[i], 1 / subGain) * subGain;
            frame += body.Band(frame) * (bodyGain - 1);
            frame += bite.Band(frame) * (biteGain - 1);
            mix[i] = air.Shelf(frame, airGain);
        }
    }
}
