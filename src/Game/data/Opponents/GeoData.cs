/// <summary>The JSON reply of the service that tells where an IP address is.</summary>
[Serializable]
public class GeoData
{
    public string? SuccessResult;
    public string? status;
    public string? country;
    public string? countryCode;
    public string? region;
    public string? regionName;
    public string? city;
    public string? zip;
    public double lat;
    public double lon;
    public string? timezone;
    public string? isp;
    public string? org;
    public string? query;
}
