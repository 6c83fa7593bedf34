/*
 * Loads two embedded fonts, each on first use, and registers Medium, linked to Bold, under the
 * default typeface path.
 */
namespace Hangtime.Content.Screens;

/// <summary>The two weights of Inter that the build embeds.</summary>
public static class Typefaces
{
    public static Typeface Bold => field ??= new Typeface(Read("Inter-Bold.ttf"));

    public static Typeface Medium => field ??= new Typeface(Read("Inter-Medium.ttf")) { Bold = Bold };

    public static void Register() => Assets.Register(Typeface.DefaultPath, () => Medium);

    private static byte[] Read(string name)
    {
        using Stream stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("The build did not embed the typeface.", name);
        byte[] bytes = new byte[stream.Length];
        // Fills the whole array or throws, where a single Read may return fewer bytes.
        stream.ReadExactly(bytes);
        return bytes;
    }
}
