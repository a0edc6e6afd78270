/*
 * Holds a network controller server's limits and id, 0 or false unless set.
 */
namespace VaredadOrad.InputManagement;

public sealed class LanControllerServerSettings
{
    public int maxConnectedClients { get; set; }
    public bool stopBroadcastingWhenFull { get; set; }
    public int serverId { get; set; }
    public int maxClientId { get; set; }
}
