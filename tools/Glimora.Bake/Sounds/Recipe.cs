/*
 * Turns parsed recipe lines into a finished track. Perform takes one line at a time: a sound line
 * sets tempo, loop, peak and room, and any other adds its voice to the track at once, so the sound
 * line has to precede the voices that its tempo should time. Finish comes after the last line and
 * should run once, since it adds the room and reshapes the track in place.
 */
namespace Glimora.Bake.Sounds;

/// <summary>Performs a recipe line by line. docs/sounds.md describes the form.</summary>
internal sealed class Recipe
{
    private readonly Track track = new();

    // Seeded, so that a recipe always bakes to the same file.
    private readonly Random random = new(1);
    private double beat = 1;
    private double loopBeats;
    private float peak = 0.4f;
    private float room;

    public void Perform(RecipeLine line)
    {
        if (line.Word == "sound")
        {
            beat = 60 / line.Take("tempo", 60);
            loopBeats = line.Take("loop", 0);
            peak = (float)Math.Min(line.Take("peak", peak), 1);
            room = (float)line.Take("room", 0);
        }
        else
        {
            AddVoice(line);
        }
        line.RefuseLeftovers();
    }

    public Track Finish()
    {
        if (room > 0)
        {
            Room.Add(track, room);
        }
        if (loopBeats > 0)
        {
            track.FoldIntoLoop(Track.FramesIn(loopBeats * beat));
        }
        else
        {
            track.TrimSilentTail();
        }
        track.ScalePeakTo(peak);
        return track;
    }

    private void AddVoice(RecipeLine line)
    {
        var (at, step) = (line.Take("at", 0) * beat, line.Take("step", 1) * beat);
        var (gain, pan) = ((float)line.Take("gain", 1), (float)line.Take("pan", 0));
        var play = VoiceOf(line);
        // A line without steps strikes once; tone and noise ignore the name x, while an instrument
        // rejects it as no note.
        var once = line.Steps.Length > 0 ? line.Steps : ["x"];
        var steps = Enumerable.Repeat(once, (int)line.Take("times", 1)).SelectMany(names => names).ToArray();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
            {
                continue;
            }
            // A dash lengthens the note before it: at 120 beats a minute and the default step, C4
            // - . E4 holds C4 for 2 * 0.5 = 1 second and starts E4 at 1.5.
            var held = 1 + steps.Skip(i + 1).TakeWhile(name => name == "-").Count();
            foreach (var note in steps[i].Split('+'))
            {
                // No player strikes two notes alike.
                var touch = 1 - 0.18f * random.NextSingle();
                track.Add(play(note, held * step), at + i * step, gain * touch, pan);
            }
        }
    }

    /// <summary>
    /// Settings are taken here and not in the returned function, which runs once a note, because
    /// Take removes them and Perform then refuses what is left.
    /// </summary>
    private Func<string, double, float[]> VoiceOf(RecipeLine line)
    {
        if (line.Word is not ("tone" or "noise"))
        {
            var instrument = Instrument.Named(line.Word);
            return (note, held) => instrument.Play(Instrument.Pitch(note), held);
        }
        var from = line.Take("from");
        var attack = line.Take("attack", 0.05);
        var glide = new Glide(line.Take("for") * beat, from, line.Take("to", from), attack, line.Take("release", 1 - attack), line.Take("flutter", 0));
        if (line.Word == "tone")
        {
            var overtones = (int)line.Take("overtones", 1);
            return (_, _) => glide.Tone(overtones);
        }
        var focus = line.Take("focus", 1);
        return (_, _) => glide.Noise(focus, random);
    }
}
