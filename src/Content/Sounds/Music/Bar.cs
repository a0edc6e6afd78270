namespace VaredadOrad.Content;

/// <summary>One bar of four beats: a bass note, a chord from the bottom up, and a melody in eight half-beats.</summary>
sealed record Bar(string Bass, string Chord, string Melody);
