# Shared by run, test and workbench, which set $root first. It prints to standard error only.

# Installs those of the given Debian packages that are missing. Where it cannot, it names them and carries on.
require_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    [ -d "$root/artifacts" ] || echo "Tarnis needs this system's equivalents of the Debian packages $*." >&2
    return 0
  fi

  local package missing=() as_root=() installed
  installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo)
    [ -t 0 ] || as_root+=(--non-interactive)
  fi
  echo "Installing missing packages: ${missing[*]}" >&2
  "${as_root[@]}" apt-get -qq update >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq install --yes --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install them. Please run, as root: apt-get install ${missing[*]}" >&2
}

# Builds a project, unless nothing has changed since it was last built here: asking dotnet that takes seconds.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" output
  if [ -e "$stamp" ] && [ -e "$root/artifacts/bin/$(basename "$1")" ] &&
    [ -z "$(find "$root"/{src,content,tools,*.props} -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  if ! output=$(cd "$root" && dotnet build "$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.next" "$stamp"
}

if ! command -v dotnet >/dev/null; then
  echo "Tarnis needs the .NET 10 SDK (package dotnet-sdk-10.0), and there is no dotnet on the PATH." >&2
  exit 1
fi
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-inter fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
