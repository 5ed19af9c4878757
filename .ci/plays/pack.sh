# The README's publishing steps: the content tool packs the catalog and the levels for a static web host.
set -euo pipefail
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

mkdir -p "$work/publish" && cp -r content/catalog.json content/levels "$work/publish"
dotnet run --project tools -- pack "$work/publish" "$work/site"

fail() { echo "FAILED: $*"; exit 1; }
[ -s "$work/site/catalog.json" ] || fail "no catalog was written"
bundles=$(find "$work/site" -name '*.zip' | wc -l)
[ "$bundles" -gt 0 ] || fail "no bundle was written"
# A bundle is named by its SHA-256, which the catalog gives with its size.
for bundle in "$work/site"/*.zip; do
  hash=$(sha256sum "$bundle" | cut -d' ' -f1)
  [ "$(basename "$bundle" .zip)" = "$hash" ] || fail "$(basename "$bundle") is not named by its hash"
  grep -q "\"sha256\": \"$hash\"" "$work/site/catalog.json" || fail "the catalog does not name $hash"
done
echo "saw: a catalog and $bundles bundles"
