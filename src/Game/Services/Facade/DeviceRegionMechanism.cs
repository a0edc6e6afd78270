/*
 * Turns the three-letter country code the phone reports into two letters through a fixed table,
 * built once when the class is first used. GetDeviceLocalization asks the plug-in and hands its
 * answer to ToTwoLetters, which does the lookup. A missing plug-in, a null answer and a code
 * outside the table all end as "US".
 */
using System.Collections.Frozen;
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The device's region as two letters, from the country its phone reports.</summary>
public sealed class DeviceRegionMechanism : Component
{
    public const string DefaultRegion = "US";

    static readonly FrozenDictionary<string, string> TwoLetters = Table(
        "AFG AF ALB AL ARE AE ARG AR ARM AM AUS AU AUT AT AZE AZ BEL BE BGD BD BGR BG BHR BH BIH BA BLR BY BLZ BZ BOL BO "
            + "BRA BR BRN BN CAN CA CHE CH CHL CL CHN CN COL CO CRI CR CZE CZ DEU DE DNK DK DOM DO DZA DZ ECU EC EGY EG "
            + "ESP ES EST EE ETH ET FIN FI FRA FR FRO FO GBR GB GEO GE GRC GR GRL GL GTM GT HKG HK HND HN HRV HR HUN HU "
            + "IDN ID IND IN IRL IE IRN IR IRQ IQ ISL IS ISR IL ITA IT JAM JM JOR JO JPN JP KAZ KZ KEN KE KGZ KG KHM KH "
            + "KOR KR KWT KW LAO LA LBN LB LBY LY LIE LI LKA LK LTU LT LUX LU LVA LV MAC MO MAR MA MCO MC MDV MV MEX MX "
            + "MKD MK MLT MT MNE ME MNG MN MYS MY NGA NG NIC NI NLD NL NOR NO NPL NP NZL NZ OMN OM PAK PK PAN PA PER PE "
            + "PHL PH POL PL PRI PR PRT PT PRY PY QAT QA ROU RO RUS RU RWA RW SAU SA SCG CS SEN SN SGP SG SLV SV SRB RS "
            + "SVK SK SVN SI SWE SE SYR SY THA TH TJK TJ TKM TM TTO TT TUN TN TUR TR TWN TW UKR UA URY UY USA US UZB UZ "
            + "VEN VE VNM VN YEM YE ZAF ZA ZWE ZW "
            // The regions whose law asks for consent, which the phone's own table lacked.
            + "CYP CY GUF GF GLP GP MTQ MQ MYT YT MAF MF REU RE GIB GI ALA AX SMR SM VAT VA AND AD"
    );

    public string GetDeviceLocalization() => ToTwoLetters(PerApp.Find<IDeviceUtilityPlugin>()?.GetISOCountry() ?? "");

    /// <summary>
    /// Keys are upper case, so the input is raised first: "deu" finds "DE". A code that already has
    /// two letters, such as "DE", is no key and gives "US".
    /// </summary>
    public static string ToTwoLetters(string isoCountry) =>
        TwoLetters.GetValueOrDefault(isoCountry.ToUpperInvariant(), DefaultRegion);

    static FrozenDictionary<string, string> Table(string pairs)
    {
        string[] codes = pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var table = new Dictionary<string, string>();
        // Codes are read in twos, key then value, so one missing code would shift the pairs after
        // it; a last code without a partner is dropped.
        for (var i = 0; i + 1 < codes.Length; i += 2)
            table[codes[i]] = codes[i + 1];
        return table.ToFrozenDictionary();
    }
}
