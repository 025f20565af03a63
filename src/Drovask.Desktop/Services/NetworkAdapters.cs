using System.Net.NetworkInformation;

namespace Drovask.Desktop;

/// <summary>The computer is online when any adapter but the loopback is up.</summary>
internal sealed class NetworkAdapters : IReachability
{
    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }
}
