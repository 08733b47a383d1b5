import { isIPv4, isIPv6 } from 'node:net';

const IPV6_GROUPS = 8;
// One subscriber is usually handed a whole /64, so its addresses count as one.
const IPV6_PREFIX_GROUPS = 4;

/**
 * The address that limits are counted by. Behind the trusted proxy it is the last address the proxy forwarded;
 * an IPv4 address written as IPv6 is the IPv4 one.
 */
export function playerAddress({ address, headers }, trustedProxy = '') {
  let ip = plain(address ?? '');
  if (trustedProxy && ip === plain(trustedProxy)) {
    const forwarded = String(headers?.['x-forwarded-for'] ?? '').split(',').at(-1).trim();
    if (isIPv4(plain(forwarded)) || isIPv6(plain(forwarded))) ip = plain(forwarded);
  }
  return isIPv6(ip) ? `${expand(ip).slice(0, IPV6_PREFIX_GROUPS).join(':')}::/64` : ip;
}

function plain(ip) {
  const unzoned = ip.split('%')[0];
  const mapped = /^::ffff:(\d+\.\d+\.\d+\.\d+)$/i.exec(unzoned);
  return mapped ? mapped[1] : unzoned.toLowerCase();
}

function expand(ip) {
  const [head, tail] = ip.includes('::') ? ip.split('::') : [ip, undefined];
  const groups = (text) => (text ? text.split(':') : []);
  const missing = IPV6_GROUPS - groups(head).length - groups(tail).length;
  const all = tail === undefined ? groups(head) : [...groups(head), ...Array(missing).fill('0'), ...groups(tail)];
  return all.map((group) => group.replace(/^0+(?=.)/, ''));
}
