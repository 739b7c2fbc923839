/*
 * Keeps the palette as int constants, which convert to Color where they are passed and can also
 * serve as default arguments, as Green does in Pantry.Sprig.
 */
namespace Simmer.Content;

/// <summary>The colours of food.</summary>
static class Flavour
{
    public const int Red = 0xEC3F2B, Chilli = 0xD42A1C, Orange = 0xFF8A24, Yolk = 0xFFB81F, Butter = 0xFFE27A;
    public const int Green = 0x62BE3E, Herb = 0x2F9138, Lime = 0xB5E06A, Nori = 0x22362B, Coral = 0xFF8552;
    public const int White = 0xFFFCF3, Cream = 0xFBEBC8, Crumb = 0xF7D38C, Golden = 0xEDA440, Crust = 0xC4732B;
    public const int Roast = 0x96482A, Soy = 0x4E2616, Flesh = 0xE0525A, Pink = 0xF9B5A4, Purple = 0xA8509E;
}
