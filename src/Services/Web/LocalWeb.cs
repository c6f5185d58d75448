using System.Net;

namespace Sprillholm.Services;

/// <summary>A web service that runs inside the game. Every class of this kind is found and made on the first local call.</summary>
public interface ILocalSite
{
    /// <summary>Its name for <see cref="WebHosts.Of"/>.</summary>
    string Service { get; }

    /// <summary>None when the site has no such endpoint.</summary>
    HttpResponseMessage? Answer(LocalCall call);
}

/// <summary>Answers the calls to services that have no host, without opening a port.</summary>
public static class LocalWeb
{
    /// <summary>Asked before the sites, to watch calls or to answer in their place.</summary>
    public static Func<LocalCall, HttpResponseMessage?>? Intercept { get; set; }

    static List<ILocalSite> Sites =>
        field ??= [
            .. App
                .Options.Assemblies.Append(typeof(LocalWeb).Assembly)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ILocalSite)))
                .Select(type => (ILocalSite)Activator.CreateInstance(type)!),
        ];

    public static T Site<T>()
        where T : ILocalSite => Sites.OfType<T>().Single();

    internal static HttpResponseMessage Answer(string service, HttpRequestMessage request)
    {
        try
        {
            var call = new LocalCall(request);
            return Intercept?.Invoke(call)
                ?? Sites.Find(site => site.Service == service)?.Answer(call)
                ?? new(HttpStatusCode.NotFound);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new(HttpStatusCode.InternalServerError);
        }
    }
}
