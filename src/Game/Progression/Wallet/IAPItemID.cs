namespace VaredadOrad.IAP;

/// <summary>What can be unlocked: one item per vehicle. The names are the registry's and the saved format's.</summary>
[Stored]
public enum IAPItemID
{
    unlock_ridiz_avade,
    unlock_durozuvo_ruzadov,
    unlock_vivuv_ezo,
    unlock_za_zezazod,
    unlock_didovid_oviriz,
    unlock_dude_rerovade,
    unlock_rurided_edevadur,
    unlock_zazod_udedar,
    unlock_sports_monster,
    unlock_vozoda_divov,
    unlock_vivozero,
    unlock_vividavir,
    unlock_rudev_uvi_duva,
    unlock_bus,
    unlock_truck,
    unlock_boat,
    unlock_airplane,
    unlock_helicopter,
    unlock_spaceship,
}
