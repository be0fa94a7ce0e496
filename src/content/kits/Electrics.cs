namespace Brasslock.Content;

/// <summary>Sparks and flashes in the colour of a weapon's own current.</summary>
public static class Electrics
{
    /// <summary>A shower of sparks in all directions.</summary>
    public static ParticleStyle Shower(int colour, float size = 0.5f) =>
        Effects.Sparks(size) with { Heading = (0, 360), Size = (0.15f, 0.45f), Colour = Rgba.White, EndColour = Rgba.Hex(colour) };

    /// <summary>Turns the powder flash that <see cref="RigKit.Muzzle"/> fitted into a discharge.</summary>
    public static void Muzzle(Bench w, ParticleStyle discharge, int colour)
    {
        w["eff_pucaj"].Get<Emitter>().Style = discharge;
        w["eff_pucaj_light"].Get<Emitter>().Style = Effects.FlashLight(1.3f) with { Colour = Rgba.Hex(colour, 0.7f) };
        w["eff_pucaj_sparks"].Get<Emitter>().Style = Shower(colour, 1.1f) with { Heading = (-40, 40), Burst = 24 };
        w["Smoke"].Get<Emitter>().Style = Effects.Smoke(0.7f) with { Colour = Rgba.Hex(colour, 0.1f) };
    }
}
