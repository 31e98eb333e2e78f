using System;
using System.Collections.Generic;
using System.Linq;

namespace Content;

/// <summary>Reads written music, a word to a step: a note ("F4", "Bb3"), a chord ("F4+A4"), a hold (".") or a rest ("-").</summary>
internal static class Notes
{
    private const string Scale = "C.D.EF.G.A.B";

    public static float Hertz(string note)
    {
        int semitone = Scale.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        int aboveConcertA = 12 * (note[^1] - '4') + semitone - Scale.IndexOf('A');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }

    /// <summary>Every note with the step it starts on and the steps it lasts. Bar lines ("|") are only for the eye.</summary>
    public static IEnumerable<(int Step, int Length, float Hertz)> Read(string phrase)
    {
        string[] words = phrase.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;
            int length = 1 + words.Skip(step + 1).TakeWhile(word => word == ".").Count();
            foreach (string note in words[step].Split('+'))
                yield return (step, length, Hertz(note));
        }
    }
}
