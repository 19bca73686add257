using Zenthar.Platform;

namespace Zenthar;

// Placeholders until the advertising services exist; the table flow already calls them.
public sealed partial class AdManager
{
    public IEnumerator<object?> ShowInterstitalAd()
    {
        yield return new WaitForSeconds(0.1f);
    }

    public void IsLoadedNetworkAd() { }
}
