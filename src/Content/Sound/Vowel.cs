namespace RoboIslands.Content;

/// <summary>A vowel as its two lowest resonances in Hz; cartoon voices glide from one to another.</summary>
internal readonly record struct Vowel(float F1, float F2)
{
    public static Vowel A => new(800f, 1250f);
    public static Vowel E => new(550f, 1900f);
    public static Vowel I => new(320f, 2400f);
    public static Vowel O => new(500f, 900f);
    public static Vowel U => new(340f, 750f);

    public static Vowel Lerp(Vowel a, Vowel b, float t) => new(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t);
}
