using System.Globalization;

namespace Quibbleworth.Testing;

/// <summary>Makes this thread format and speak as a computer of another region would, until disposed.</summary>
public sealed class ComputerCulture : IDisposable
{
    private readonly (CultureInfo Format, CultureInfo Language) _own = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    public ComputerCulture(string argName) =>
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(argName);

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _own;
}
