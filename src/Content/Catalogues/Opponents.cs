/*
 * Keeps a table of invented driver names grouped by country and serves it as two registered
 * assets. One is a template whose factory is Manager, which puts a FakePlayerDataManager with its
 * flags on a scene object. The other is a JSON text under FakePlayerDataManager.NamesPath,
 * flattened from the table to one entry per driver. Catalogue.Register calls Register, which has
 * to run before either asset is asked for.
 */
using System.Text.Json;
using Hangtime.Content.Art;

namespace Hangtime.Content.Catalogues;

/// <summary>The computer drivers' names, all invented and short enough for a tag over a car.</summary>
public static class Opponents
{
    /// <summary>
    /// One row per country, with its lower-case two-letter code, its display name and three
    /// drivers. The code and the country are copied onto each driver of the row, so a correction
    /// here reaches all three.
    /// </summary>
    private static readonly (string Code, string Country, string[] Names)[] Drivers =
    [
        ("ar", "Argentina", ["Tito Pampa", "Luz Zonda", "Nico Ripio"]),
        ("at", "Austria", ["Sepp Kehre", "Resi Firn", "Vitus Alm"]),
        ("au", "Australia", ["Dusty Bazza", "Kylie Ute", "Mick Mulga"]),
        ("be", "Belgium", ["Wout Kassei", "Fien Bocht", "Jef Wafel"]),
        ("br", "Brazil", ["Zeca Poeira", "Bia Curva", "Caio Raio"]),
        ("ca", "Canada", ["Gord Flurry", "Josie Sleet", "Luc Verglas"]),
        ("ch", "Switzerland", ["Urs Gipfel", "Vreni Pass", "Reto Tobel"]),
        ("cl", "Chile", ["Pancho Duna", "Isi Cuesta", "Lalo Puelche"]),
        ("cn", "China", ["Bo Jifeng", "Mei Shandian", "Jun Feiche"]),
        ("co", "Colombia", ["Juancho Loma", "Cata Chispa", "Pipe Trocha"]),
        ("cz", "Czechia", ["Pepa Smyk", "Jitka Jiskra", "Mirek Plyn"]),
        ("de", "Germany", ["Uwe Vollgas", "Jette Funke", "Kai Kolben"]),
        ("dk", "Denmark", ["Mads Sving", "Freja Lyn", "Aksel Grus"]),
        ("ee", "Estonia", ["Priit Kurv", "Kadri Kiire", "Tanel Tolm"]),
        ("es", "Spain", ["Paco Derrape", "Lola Trueno", "Iker Rueda"]),
        ("fi", "Finland", ["Aki Mutka", "Aino Vauhti", "Eero Sora"]),
        ("fr", "France", ["Remy Virage", "Margot Vite", "Theo Bolide"]),
        ("gb", "United Kingdom", ["Alfie Camber", "Poppy Kerb", "Nigel Skid"]),
        ("gr", "Greece", ["Takis Gazi", "Zoe Strofi", "Nikos Volan"]),
        ("ie", "Ireland", ["Finn Boreen", "Orla Tapa", "Cian Gale"]),
        ("in", "India", ["Ravi Raftaar", "Tara Bijli", "Dev Chakka"]),
        ("it", "Italy", ["Gino Sgomma", "Pia Saetta", "Nino Marcia"]),
        ("jm", "Jamaica", ["Delroy Zoom", "Kizzy Rev", "Errol Breeze"]),
        ("jp", "Japan", ["Ren Touge", "Yui Inazuma", "Sora Shippu"]),
        ("ng", "Nigeria", ["Tunde Sare", "Ada Oso", "Musa Gudu"]),
        ("nl", "Netherlands", ["Daan Polder", "Fleur Vlug", "Sem Spaak"]),
        ("no", "Norway", ["Odd Sladd", "Siri Fonn", "Geir Gnist"]),
        ("pl", "Poland", ["Bolek Zakret", "Ola Opona", "Jurek Gaz"]),
        ("se", "Sweden", ["Nisse Kurva", "Tove Blixt", "Pelle Ratt"]),
        ("th", "Thailand", ["Lek Saifa", "Noi Payu", "Chai Sing"]),
        ("tr", "Turkey", ["Emre Viraj", "Ece Vites", "Kaan Lastik"]),
        ("ua", "Ukraine", ["Taras Kermo", "Olya Vykhor", "Danylo Hrim"]),
        ("us", "United States", ["Hank Hubcap", "Dixie Diesel", "Cody Burnout"]),
        ("vn", "Vietnam", ["Minh Gio", "Linh Chop", "Bao Deo"]),
        ("za", "South Africa", ["Sipho Spin", "Anri Stof", "Jaco Bakkie"]),
    ];

    /// <summary>
    /// Makes a new scene object on every call, and asks Flags afresh for both the countries' flags
    /// and the default one.
    /// </summary>
    public static SceneObject Manager() => new(
        nameof(FakePlayerDataManager),
        new FakePlayerDataManager { flags = Flags.OfCountries(), flagDefaults = Flags.OfNoCountry() });

    internal static void Register()
    {
        // Manager is passed as a delegate rather than called, so registering builds neither the
        // flags nor the scene object.
        Assets.Register(nameof(FakePlayerDataManager), () => new Template(nameof(FakePlayerDataManager), Manager));
        // The anonymous members' names become the JSON keys, so renaming one changes the text that
        // is read back. The first row's first driver comes out as {"name":"Tito
        // Pampa","country":"Argentina","countryCode":"ar"} inside the items array.
        Assets.Register(FakePlayerDataManager.NamesPath, () => JsonSerializer.Serialize(new
        {
            items = Drivers.SelectMany(
                team => team.Names.Select(name => new { name, country = team.Country, countryCode = team.Code })),
        }));
    }
}
