namespace CinderCore;

/// <summary>Configuration that arrives from outside the build.</summary>
public interface ICinderRemoteConfigDataSource : ICinderConfigDataSource;
