namespace Kestrune.Baker.Music;

/// <summary>Records a score: every part and drum through its channel, then the transitions, the echo and the reverb.</summary>
internal sealed class Mixer
{
    private const float Brightest = 20000;
    private const float AccentGain = 1.25f;
    private const float OffbeatGain = 0.85f;

    /// <summary>A part played softly, as a breakdown's tune over its pads: 8 dB under its written level.</summary>
    private const float SoftGain = 0.4f;

    private const int EchoSteps = 3;

    /// <summary>Seconds of quiet between a reverse swell and the downbeat that it leads into.</summary>
    private const double SwellGap = 0.03;

    /// <summary>Each drum is recorded a few times over, so that its noise does not repeat like a machine gun.</summary>
    private const int Takes = 3;

    private readonly Score score;
    private readonly List<DrumHit> hits;
    private readonly Automation automation;
    private readonly StyleMix style;
    private readonly Vector2[] mix, reverbSend, echoSend, track;

    private Mixer(Score score, int frames)
    {
        this.score = score;
        hits = Drummer.Play(score);
        style = StyleMix.Of(score.Style);
        automation = new(score, hits, frames);
        (mix, track) = (new Vector2[frames], new Vector2[frames]);
        (reverbSend, echoSend) = (new Vector2[frames], new Vector2[frames]);
    }

    /// <summary>The mix, not yet mastered, with some seconds after the last bar.</summary>
    public static Vector2[] Record(Score score, double tail, bool styled = true)
    {
        var mixer = new Mixer(score, Signal.Frames(score.Bars * score.BarSeconds + tail));
        foreach (var part in Band.Play(score).GroupBy(note => note.Role))
            mixer.AddPart(part.Key, part);
        foreach (var drum in mixer.hits.GroupBy(hit => hit.Drum))
            mixer.AddDrum(drum.Key, drum);
        mixer.AddJoins();
        mixer.AddSwells();
        mixer.AddSpace();
        if (styled)
            mixer.style.Apply(mixer.mix);
        return mixer.mix;
    }

    private void AddPart(Role role, IEnumerable<PlayedNote> notes)
    {
        var patch = new Patch(score.Parts[role], score.Studio);
        var rendered = new Dictionary<Voice.Stroke, Vector2[]>();
        var beat = (float)score.StepSeconds * Phrase.StepsPerBeat;
        var (full, soft) = (notes.Where(note => !note.IsSoft).ToArray(), notes.Where(note => note.IsSoft).ToArray());
        Array.Clear(track);
        Play(full);

        // The part is levelled by what it plays at full strength: measured with its soft passages, it would be raised
        // everywhere else to make up for them, and they would come out hardly softer than the rest.
        var loudness = full.Length > 0 ? Loudness.Of(track) : 0;
        Play(soft);
        SendThrough(Channel.Of(role), patch, full.Length > 0 ? loudness : Loudness.Of(track));

        void Play(PlayedNote[] played)
        {
            foreach (var note in played)
            {
                var length = (float)(note.Length * score.StepSeconds);
                var stroke = new Voice.Stroke(note.Pitch, note.From, length, note.IsAccent, beat);
                if (!rendered.TryGetValue(stroke, out var sound))
                    rendered[stroke] = sound = Voice.Render(patch, stroke);

                var gain = note.IsAccent ? AccentGain : note.Step % 2 == 1 && note.Length == 1 ? OffbeatGain : 1;
                var place = role == Role.Arp ? 0.5f * MathF.Sin(note.Step * 1.9f) : patch.Pan;
                track.Add(sound, Signal.Frames(score.TimeOf(note.Step)), Signal.Pan(place) * gain * (note.IsSoft ? SoftGain : 1));
            }
        }
    }

    private void SendThrough(Channel channel, Patch patch, float loudness)
    {
        var level = Signal.Gain(channel.Loudness + patch.Level - loudness);
        Filter lowCut = new(Math.Max(channel.LowCut, patch.LowCut)), highCut = new(Brightest);
        for (var start = 0; start < track.Length; start += Automation.Block)
        {
            var block = start / Automation.Block;
            if (block % Automation.Block == 0)
                highCut.Tune(channel.Darkest * MathF.Pow(Brightest / channel.Darkest, automation.Openness[block]));

            var gain = level * automation.Gain[block] * Math.Max(0, 1 - channel.Duck * automation.Duck[block]);
            for (var i = start; i < Math.Min(start + Automation.Block, track.Length); i++)
            {
                var frame = highCut.Low(lowCut.High(track[i])) * gain;
                mix[i] += frame;
                reverbSend[i] += frame * patch.Reverb;
                echoSend[i] += frame * patch.Echo;
            }
        }
    }

    private void AddDrum(Drum drum, IEnumerable<DrumHit> strokes)
    {
        var patch = new DrumPatch(score.Studio.DrumOf(score.Kit, drum));
        var takes = Enumerable.Range(1, Takes).Select(patch.Render).ToArray();
        var level = Signal.Gain(patch.Level - Loudness.Momentary(takes[0]));
        foreach (var (index, hit) in strokes.Index())
        {
            var start = Signal.Frames(score.TimeOf(hit.Step));
            var gain = Signal.Pan(patch.Pan) * level * hit.Force * automation.GainOfHit(start);
            mix.Add(takes[index % Takes], start, gain);
            reverbSend.Add(takes[index % Takes], start, gain * patch.Reverb);
        }
    }

    /// <summary>Leads into each section in the song's own way.</summary>
    private void AddJoins()
    {
        var swell = score.Join == Join.Reverse ? ReverseSwell() : [];
        foreach (var section in score.Sections.SkipLast(1))
        {
            var isBuild = section.Kind == SectionKind.Build;
            var end = Signal.Frames(score.TimeOf(section.FirstStep + section.Steps));
            switch (score.Join)
            {
                case Join.Riser:
                case Join.Sweep when isBuild:
                    AddRiser(end, score.BarSeconds * (isBuild ? section.Bars : 1), isBuild ? 0.17f : 0.06f);
                    break;
                case Join.Stop when isBuild:
                    // The rush breaks off where the band stops, and the hall carries it over the gap.
                    var stop = Signal.Frames(score.StepSeconds * Phrase.StepsPerBeat);
                    AddRiser(end - stop, score.BarSeconds * section.Bars, 0.17f);
                    break;
                case Join.Reverse:
                    // The swell gives way just before the downbeat, so that the downbeat still strikes out of a hush.
                    var length = Math.Min(swell.Length, Signal.Frames(score.BarSeconds * (isBuild ? 1 : 0.5)));
                    var start = end - Signal.Frames(SwellGap) - length;
                    var gain = new Vector2(isBuild ? 1 : 0.6f);
                    // Dry: in the hall it would ring on over the downbeat and blur the first beats of the section.
                    mix.Add(swell.AsSpan(swell.Length - length), start, gain);
                    break;
            }
        }
    }

    /// <summary>A backwards cymbal through the beat of each gap that swells, rising out of the hush into the next beat.</summary>
    private void AddSwells()
    {
        var swell = ReverseSwell();
        foreach (var gap in score.HushAt.Where(gap => gap.Value == Hush.Swell).Select(gap => gap.Key))
        {
            var end = Signal.Frames(score.TimeOf(gap + Phrase.StepsPerBeat)) - Signal.Frames(SwellGap);
            var length = Math.Min(swell.Length, end - Signal.Frames(score.TimeOf(gap)));
            mix.Add(swell.AsSpan(swell.Length - length), end - length, new Vector2(0.5f));
        }
    }

    private void AddRiser(int end, double seconds, float loudness)
    {
        var riser = Riser(Signal.Frames(seconds));
        var gain = new Vector2(loudness);
        mix.Add(riser, end - riser.Length, gain);
        reverbSend.Add(riser, end - riser.Length, gain * 0.4f);
    }

    /// <summary>The kit's crash played backwards, at the loudness of the crash itself.</summary>
    private Vector2[] ReverseSwell()
    {
        var crash = new DrumPatch(score.Studio.DrumOf(score.Kit, Drum.Crash));
        var sound = crash.Render(Takes + 1);
        sound.Scale(Signal.Gain(crash.Level - Loudness.Momentary(sound)));
        Array.Reverse(sound);
        sound.Fade(0.01, 0.008);
        return sound;
    }

    private static Vector2[] Riser(int frames)
    {
        var sound = new Vector2[frames];
        var noise = new Noise(frames);
        var band = new Filter(400);
        for (var i = 0; i < frames; i++)
        {
            var progress = (float)i / frames;
            if (i % Automation.Block == 0)
                band.Tune(400 * MathF.Pow(20, progress), 1.8f);
            sound[i] = band.Band(noise.NextPair()) * progress * progress;
        }

        sound.Fade(0, 0.03);
        return sound;
    }

    private void AddSpace()
    {
        Array.Clear(track);
        Echo.Add(track, echoSend, score.StepSeconds * EchoSteps);
        reverbSend.Add(track, 0, new(0.3f));
        reverbSend.Scale(style.Hall);
        Reverb.Add(track, reverbSend, score.Room);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += track[i] * (1 - 0.7f * automation.Duck[i / Automation.Block]);
    }
}
