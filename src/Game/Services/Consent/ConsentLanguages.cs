/*
 * Supplies the consent popup's wording by region code. For builds the table and looks for a row
 * whose lang equals the region exactly, so "DE" finds the German row and "de" does not.
 * ConsentManager.ShowConsent passes the device region in and copies the chosen row's texts into
 * the popup. The match is on region, not language: "AT" has no row, so a player there reads the
 * English "US" row.
 */
namespace Quorvel.Lumetra;

/// <summary>The consent popup in its ten languages; the first row is the one shown to every other region.</summary>
public static class ConsentLanguages
{
    /// <summary>
    /// Makes a new list on each call. Order matters only for the first row, which For falls back
    /// to, so a new language goes anywhere after it. Each message quotes its own accept label, such
    /// as "Godta" in the "NO" row, so changing one means changing the other.
    /// </summary>
    public static List<LangData> Build() =>
        [
            new(
                "US",
                "Notice",
                "By clicking \"Accept\" I confirm that I have read and accept the Terms of Service and Privacy policy",
                "Accept",
                "Privacy",
                "TOS"
            ),
            new(
                "PL",
                "Uwaga",
                "Klikając \"Akceptuję\", potwierdzam, że przeczytałem i akceptuję Warunki korzystania z usługi i Politykę prywatności",
                "Akceptuję",
                "Prywatność",
                "Warunki korzystania z usługi"
            ),
            new(
                "DK",
                "Meddelelse",
                "Ved at trykke \"Acceptér\" bekræfter jeg, at jeg har læst og accepteret brugsbetingelserne og politikken for privatlivsbeskyttelse",
                "Acceptér",
                "privatlivsbeskyttelse",
                "brugsbetingelser"
            ),
            new(
                "NL",
                "Kennisgeving",
                "Door te klikken op \"Accepteren\" bevestig ik dat ik de Servicevoorwaarden en het Privacybeleid heb gelezen en er ermee akkoord ga",
                "Accepteren",
                "Privacy",
                "Servicevoorwaarden"
            ),
            new(
                "FI",
                "Huomautus",
                "Vahvistan napsauttamalla \"Hyväksy\", että olen lukenut ja hyväksynyt palveluehdot ja tietosuojan.",
                "Hyväksy",
                "tietosuoja",
                "palveluehdot"
            ),
            new(
                "FR",
                "Notification",
                "En appuyant sur \"Accepter\", je confirme avoir lu et accepté les conditions d'utilisation et la politique de confidentialité.",
                "Accepter",
                "confidentialité",
                "Conditions d'utilisation"
            ),
            new(
                "DE",
                "Hinweis",
                "Wenn ich auf \"Akzeptieren\" drücke, bestätige ich, dass ich die Nutzungsbedingungen und die Datenschutzrichtlinie gelesen und akzeptiert habe.",
                "Akzeptieren",
                "Datenschutz",
                "Nutzungsbedingungen"
            ),
            new(
                "IT",
                "Avviso",
                "Facendo clic su \"Accetto\", confermi di aver letto e accettato i Termini di servizio e l'Informativa sulla privacy",
                "Accetto",
                "Privacy",
                "TDS"
            ),
            new(
                "NO",
                "Varsel",
                "Ved å klikke på \"Godta\" bekrefter jeg at jeg har lest og godtar tjenestevilkårene og personvernerklæringen",
                "Godta",
                "Personvern",
                "Tjenestevilkår"
            ),
            new(
                "PT",
                "Aviso",
                "Ao clicar em \"Aceitar\", confirmo que li e aceitei os Termos do Serviço e a Política de Privacidade",
                "Aceitar",
                "Privacidade",
                "TDS"
            ),
        ];

    /// <summary>The row for the region, or the first row.</summary>
    public static LangData For(string region)
    {
        // Held in a local because the search and the fallback both need the table; a second Build
        // would make all ten rows again.
        var rows = Build();
        // Find gives null when no row matches, since LangData is a class, and the ?? then takes
        // row 0. "SE", for example, matches nothing and gets the "US" row.
        return rows.Find(row => row.lang == region) ?? rows[0];
    }
}
