# Shared by ./play, ./test and ./dev, which source it with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages="libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-roboto-unhinted fonts-droid-fallback"
headless_packages="xvfb xauth"
# What ./dev try-windows needs besides: Wine, and the tools that press keys and take pictures.
windows_packages="wine64 wine xdotool imagemagick"

# need_packages NAME...: on Debian and its kin, installs those that are missing, or says how to.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  local installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local install="apt-get update -qq && apt-get install -y -qq --no-install-recommends ${missing[*]}"
  echo "Installing ${missing[*]}" >&2
  if [ "$(id -u)" = 0 ]; then
    DEBIAN_FRONTEND=noninteractive sh -c "$install" >&2
  elif ! sudo -n sh -c "$install" >&2 2>/dev/null; then
    echo "That takes administrator rights. Run: sudo sh -c '$install'" >&2
    exit 1
  fi
}

# build_if_stale PROJECT_FOLDER: builds it when any source has changed since its last build.
build_if_stale() {
  local stamp="$root/artifacts/$(basename "$1").built" output
  if [ -e "$stamp" ] && [ -d "$root/artifacts/bin/$(basename "$1")" ] &&
    [ -z "$(find "$root"/{src,data,tools,tests,*.props} -newer "$stamp" -print -quit 2>/dev/null)" ]; then
    return 0
  fi

  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  if ! output=$(dotnet build "$root/$1" -c Release -v q 2>&1); then
    awk '!seen[$0]++' <<<"$output" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
}
