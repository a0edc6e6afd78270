namespace VaredadOrad.GameFlow;

/// <summary>The player's vehicles. The names are part of template, document and preference names.</summary>
public enum VehicleType
{
    Ridiz_Avade,
    Durozuvo_Ruzadov,
    Vivuv_EZO,
    ZA_Zezazod,
    Didovid_Oviriz,
    Dude_Rerovade_Vovivoduzize,
    Rurided_edevadur,
    Zazod_UdeDar,
    Sports_monster,
    Vozoda_Divov,
    Vivozero_R63_6o6,
    ViviDavir_8U,
    Rudev_UVI_Duva,
    Bus,
    Truck,
    Boat,
    Airplane,
    Helicopter,
    Spaceship,
}
