namespace LowTide.Content;

/// <summary>The woodwork that the rooms have in colours of their own.</summary>
static class Joinery
{
    /// <summary>A straight flight that leads away from the viewer, with a runner down its middle.</summary>
    public static SvgRecipe Stairs(string location, Hue runner) => new(location, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="260" height="830">
        <pattern id="steps" width="260" height="60" patternUnits="userSpaceOnUse">
          <rect width="260" height="60" fill="#9A5E2E"/><rect width="260" height="26" fill="#EDC08A"/>
          <rect x="76" width="108" height="60" fill="#{runner.Lip:X6}"/><rect x="76" width="108" height="26" fill="#{runner.Light:X6}"/>
          <path d="M0 28H260" stroke="#3B2440" stroke-width="5" opacity=".6"/><path d="M68 57H192" stroke="#FFC533" stroke-width="6"/>
        </pattern>
        <linearGradient id="upstairs" x2="0" y2="1">
          <stop stop-color="#2A1740" stop-opacity=".75"/><stop offset=".45" stop-color="#2A1740" stop-opacity="0"/>
        </linearGradient>
        <rect x="8" y="-40" width="252" height="850" rx="36" fill="#2A1740" opacity=".22"/>
        <path d="M36 -6H224V780H36Z" fill="url(#steps)" stroke="#3B2440" stroke-width="6"/>
        <g stroke="#3B2440" stroke-width="6" stroke-linejoin="round">
          <path d="M20 -6H46V700H20ZM214 -6H240V700H214Z" fill="#D69A5B"/>
          <path d="M12 680H54V796H12ZM206 680H248V796H206Z" fill="#B0713A"/>
          <circle cx="33" cy="664" r="25" fill="#FFC533"/><circle cx="227" cy="664" r="25" fill="#FFC533"/>
        </g>
        <path d="M29 0V630M223 0V630M25 656h.1M219 656h.1" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".45"/>
        <path d="M17 0H243V780H17Z" fill="url(#upstairs)"/>
        </svg>
        """);
}
